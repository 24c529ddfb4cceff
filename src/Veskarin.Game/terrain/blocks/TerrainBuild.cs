namespace Tovrin.Sandbox;

/// <summary>What the blocks share during one rebuild of the playable terrain.</summary>
/// <param name="Random">The rebuild's own generator: no other draw in between can change the ground.</param>
public sealed record TerrainBuild(PlayTerrainBlock Terrain, MeshFormer Former, FrameBudget Budget, Rng Random);
