namespace Tovrin.Sandbox;

/// <summary>The selection's bar in the 3D view.</summary>
public sealed class Sandbox3DToolbox : SandboxToolbox
{
    protected override bool isWanted => base.isWanted && !in2D;
}
