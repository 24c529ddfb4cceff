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
            var turn = TurnOf(particle, emitter.FacesCamera, view);

            var centre = soup.Vertices.Count;
            soup.Vertices.Add(new Vertex(particle.Position, Texture.Pack(color)));
            for (var i = 0; i < rim.Length; i++)
            {
                var corner = Vector3.Transform(new Vector3(rim[i] * size, 0), turn);
                soup.Vertices.Add(new Vertex(particle.Position + corner, rimColor));
                soup.AddTriangle(centre, centre + 1 + i, centre + 1 + (i + 1) % rim.Length);
            }
        }
    }

    private static Quaternion TurnOf(in Particle particle, bool facesCamera, View view)
    {
        var angles = Vector3.DegreesToRadians(particle.EulerAngles);
        return facesCamera
            ? view.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angles.Z)
            : Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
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
