namespace Tovrin.Sandbox;

/// <summary>The first slope, on which the player builds.</summary>
public sealed class UpSlopeTerrainBlock : PlaySurfaceBlock;
