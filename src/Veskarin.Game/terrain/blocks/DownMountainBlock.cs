namespace Tovrin.Sandbox;

/// <summary>A mountain strip that stays below the block behind it, so that it never hides a slope.</summary>
public sealed class DownMountainBlock : MountainBlock
{
    protected override float fullHeight(float x, float z) =>
        MathF.Min(base.fullHeight(x, z), mNextBlock!.GetHeight(x, z));
}
