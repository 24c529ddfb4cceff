namespace Veskarin.Desktop;

/// <summary>What one object makes of a mesh's vertices: done on the way into a batch, or else by the shader.</summary>
internal readonly record struct Look(Matrix4x4 Placement, Vector4 Tint, Vector4 Glow, Vector4 UvTransform)
{
    public static readonly Look Unchanged = new(Matrix4x4.Identity, Vector4.One, default, new(1, 1, 0, 0));

    public bool IsMirrored => Placement.GetDeterminant() < 0;

    public static Look Of(Renderer renderer, Material material, Matrix4x4 placement) => new(
        placement, (material.Color * renderer.Tint).ToVector(), material.Emission.ToVector() with { W = 0 },
        new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));

    public void ApplyTo(Span<Vertex> vertices)
    {
        var (placement, tinted, glowing) = (Placement, Tint != Vector4.One, Glow != default);
        var (uvScale, uvOffset) = (UvTransform.AsVector2(), new Vector2(UvTransform.Z, UvTransform.W));
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Uv = vertex.Uv * uvScale + uvOffset;
            if (tinted)
            {
                vertex.Color = Texture.Pack(ColorPacking.Unpack(vertex.Color) * Tint);
            }

            if (glowing)
            {
                vertex.Emission = Texture.Pack(ColorPacking.Unpack(vertex.Emission) + Glow);
            }
        }
    }
}
