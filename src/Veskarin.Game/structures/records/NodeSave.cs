namespace Tovrin.Builder;

/// <summary>The record of a node, on its own or as the end of a part.</summary>
public sealed class NodeSave : GraphItemSave, INoticesMissingMembers
{
    public Vector2 position;
    public Vector3 rotation;
    public bool isFixed;

    /// <summary>Set when the file held no place for it, which would otherwise read as the origin.</summary>
    public bool LacksPosition { get; private set; }

    void INoticesMissingMembers.Missing(string member) => LacksPosition |= member == nameof(position);
}
