/*
 * Rasterises mesh triangles in software into an oversized picture, where a nearness kept for each
 * pixel decides which face shows. Add places, lights and projects the triangles, Fill writes their
 * pixels, and PaintOn draws the result scaled down. Faces must all be added before PaintOn,
 * because the texture keeps the image it makes at first use.
 */
using SkiaSharp;

namespace Veskarin.Engine.Drawing;

/// <summary>Paints lit, flat-shaded meshes with no graphics device: small pictures, not frames.</summary>
/// <param name="project">
/// Takes a point to pixels from the bottom left and a nearness that is linear across them.
/// </param>
internal sealed class FacePainter(int width, int height, Daylight light, Func<Vector3, Vector3?> project)
{
    // Painted this many times too large and scaled down, which smooths the edges.
    private const int Oversampling = 2;

    private readonly Texture picture = new(width * Oversampling, height * Oversampling);
    /// <summary>
    /// Greater is nearer, so starting at the lowest value lets the first face at a pixel win.
    /// </summary>
    private readonly float[] nearness =
        [.. Enumerable.Repeat(float.MinValue, width * height * Oversampling * Oversampling)];

    public void Add(MeshRenderer renderer, Matrix4x4 placement)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var points = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex, placement));
        // A mirroring placement reverses the winding, so b and c are swapped below to keep the
        // normal on the same side of the face.
        var mirrored = placement.GetDeterminant() < 0;
        for (var subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            var (corners, material) = (mesh.SubMeshes[subMesh], renderer.MaterialFor(subMesh));
            var color = material.Color * renderer.Tint;
            // What gets past this check is painted fully opaque, even at an alpha of 0.5.
            if (material.Texture is not null || material.Additive || color.A < 0.5f)
                continue;

            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
                (b, c) = mirrored ? (c, b) : (b, c);
                var lit = material.Unlit ? Vector3.One : light.On(Vector3.Normalize(Vector3.Cross(b - a, c - a)));
                var shown = Daylight.Rgb(color * mesh.ColorAt(corners[i])) * lit
                    + Daylight.Rgb(material.Emission) + Daylight.Rgb(mesh.EmissionAt(corners[i]));
                // A triangle with a corner that cannot be projected is dropped whole, not clipped.
                if (project(a) is { } first && project(b) is { } second && project(c) is { } third)
                {
                    var scale = new Vector3(Oversampling, Oversampling, 1);
                    Fill(first * scale, second * scale, third * scale, Texture.Pack(new Vector4(shown, 1)));
                }
            }
        }
    }

    public void PaintOn(SKCanvas canvas) =>
        canvas.DrawImage(picture.Image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        var area = Side(a, b, c.X, c.Y);
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(picture.Width - 1, picture.Height - 1, 0));
        for (var y = (int)min.Y; y <= max.Y && area != 0; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // The weights of a and b at the pixel's centre; c has the rest. Dividing by the
                // signed area makes them positive inside for either winding, so faces turned away
                // are filled too.
                var (u, v) = (Side(b, c, x + 0.5f, y + 0.5f) / area, Side(c, a, x + 0.5f, y + 0.5f) / area);
                var near = c.Z + u * (a.Z - c.Z) + v * (b.Z - c.Z);
                // Rows are stored top first while y counts from the bottom: in a picture 4 high, y
                // 0 is row 3.
                var pixel = (picture.Height - 1 - y) * picture.Width + x;
                if (u >= -1e-5f && v >= -1e-5f && u + v <= 1 + 1e-5f && near >= nearness[pixel])
                {
                    nearness[pixel] = near;
                    BitConverter.TryWriteBytes(picture.Pixels.AsSpan(pixel * 4), color);
                }
            }
        }
    }
}
