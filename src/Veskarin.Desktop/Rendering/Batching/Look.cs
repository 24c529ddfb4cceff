namespace Veskarin.Desktop;

/// <summary>What one object makes of a mesh's vertices: done on the way into a batch, or else by the shader.</summary>
/// <remarks>Its fields lie in the order of the surface shader's inputs for an instance.</remarks>
internal readonly record struct Look(Matrix4x4 Placement, Vector4 Tint, Vector4 Glow, Vector4 UvTransform)
{
    public static readonly Look Unchanged = new(Matrix4x4.Identity, Vector4.One, default, new(1, 1, 0, 0));

    public bool IsMirrored => Placement.GetDeterminant() < 0;

    public static Look Of(Renderer renderer, Material material, Matrix4x4 placement) => new(
        placement, (material.Color * renderer.Tint).ToVector(), material.Emission.ToVector() with { W = 0 },
        new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));

    /// <summary>The two spans may be the same.</summary>
    public void Apply(ReadOnlySpan<Vertex> vertices, Span<Vertex> results)
    {
        var placement = Placement;
        var (uvScale, uvOffset) = (UvTransform.AsVector2(), new Vector2(UvTransform.Z, UvTransform.W));
        for (var i = 0; i < vertices.Length;)
        {
            // Colours come in long runs, and working one out costs more than all the rest.
            var (ownColor, ownEmission) = (vertices[i].Color, vertices[i].Emission);
            var color = Tint == Vector4.One ? ownColor : Texture.Pack(ColorPacking.Unpack(ownColor) * Tint);
            var emission = Glow == default ? ownEmission : Texture.Pack(ColorPacking.Unpack(ownEmission) + Glow);
            for (; i < vertices.Length && vertices[i].Color == ownColor && vertices[i].Emission == ownEmission; i++)
            {
                ref readonly var vertex = ref vertices[i];
                results[i] = new Vertex(
                    Vector3.Transform(vertex.Position, placement), color, emission, vertex.Uv * uvScale + uvOffset);
            }
        }
    }
}
