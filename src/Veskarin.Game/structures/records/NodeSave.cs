namespace Tovrin.Builder;

/// <summary>The record of a node, on its own or as the end of a part.</summary>
public sealed class NodeSave : GraphItemSave
{
    public Vector2 position;
    public Vector3 rotation;
    public bool isFixed;
}
