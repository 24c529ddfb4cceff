using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>Turns particles into small fans of triangles.</summary>
internal static class Specks
{
    private static readonly Vector2[] Disc = Ring(6, 0.55f, 0.55f);
    private static readonly Vector2[] Puff = Ring(8, 0.8f, 0.8f);
    private static readonly Vector2[] Square = Ring(4, 0.7f, 0.7f);
    private static readonly Vector2[] Star = Ring(8, 0.75f, 0.2f);
    private static readonly Vector2[] Shard = [new(-0.2f, -0.7f), new(0, 0.9f), new(0.2f, -0.5f)];

    public static void Add(ParticleEmitter emitter, View view, Soup soup)
    {
        var rim = RimOf(emitter.Shape);
        var (right, up) = (view.Right, view.Up);
        Span<int> corners = stackalloc int[3 * rim.Length];
        foreach (ref readonly var particle in emitter.Particles)
        {
            var life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 0;
            var size = particle.Size * float.Lerp(1, emitter.EndSize, life);
            if (size <= 0)
            {
                continue;
            }

            var color = particle.Color.ToVector();
            color.W *= Math.Min(1, (1 - life) / Math.Max(emitter.FadeOut, 1e-4f));
            var rimColor = Texture.Pack(emitter.Shape == ParticleShape.Puff ? color with { W = 0 } : color);
            var (across, upward) = AxesOf(particle, emitter.FacesCamera, right, up);
            (across, upward) = (across * size, upward * size);

            var centre = soup.Vertices.Count;
            CollectionsMarshal.SetCount(soup.Vertices, centre + 1 + rim.Length);
            var written = soup.VerticesFrom(centre);
            written[0] = new Vertex(particle.Position, Texture.Pack(color));
            for (var i = 0; i < rim.Length; i++)
            {
                written[1 + i] = new Vertex(particle.Position + rim[i].X * across + rim[i].Y * upward, rimColor);
                (corners[3 * i], corners[3 * i + 1]) = (centre, centre + 1 + i);
                corners[3 * i + 2] = centre + 1 + (i + 1) % rim.Length;
            }

            soup.Indices.AddRange(corners);
        }
    }

    /// <summary>Where the particle's own x and y axes point: turned about the view's axis, or by its own angles.</summary>
    private static (Vector3 Across, Vector3 Upward) AxesOf(
        in Particle particle, bool facesCamera, Vector3 right, Vector3 up)
    {
        var angles = Vector3.DegreesToRadians(particle.EulerAngles);
        if (facesCamera)
        {
            var (sin, cos) = MathF.SinCos(angles.Z);
            return (cos * right + sin * up, cos * up - sin * right);
        }

        var turn = Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        return (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitY, turn));
    }

    private static Vector2[] RimOf(ParticleShape shape) => shape switch
    {
        ParticleShape.Puff => Puff,
        ParticleShape.Square => Square,
        ParticleShape.Shard => Shard,
        ParticleShape.Star => Star,
        _ => Disc,
    };

    private static Vector2[] Ring(int corners, float evenRadius, float oddRadius) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
            new Vector2(MathF.Sin(MathF.Tau * i / corners), MathF.Cos(MathF.Tau * i / corners))
            * (i % 2 == 0 ? evenRadius : oddRadius)),
    ];
}
