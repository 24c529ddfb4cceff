namespace Tovrin.Sandbox;

/// <summary>The second slope, on which riders come back down.</summary>
public sealed class DownSlopeTerrainBlock : PlaySurfaceBlock;
