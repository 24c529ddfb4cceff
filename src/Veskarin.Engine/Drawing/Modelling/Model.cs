namespace Veskarin.Engine.Drawing;

/// <summary>A finished mesh with a material for each sub-mesh. Objects share it.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials);
