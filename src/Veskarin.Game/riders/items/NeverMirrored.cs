namespace Tovrin.Sandbox;

/// <summary>Keeps a panel readable on an item that has been mirrored.</summary>
public sealed class NeverMirrored : Component
{
    protected override void OnLateFrame()
    {
        if (Transform.WorldScale.X < 0)
            Transform.LocalScale *= new Vector3(-1, 1, 1);
    }
}
