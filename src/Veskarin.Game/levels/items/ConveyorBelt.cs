namespace Tovrin.Sandbox;

/// <summary>A single moving belt as a map item of its own.</summary>
public sealed class ConveyorBelt : MapItem
{
    public MovingSurface surfaceEffector => field ??= Get<MovingSurface>();
}
