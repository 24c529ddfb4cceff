/*
 * Builds a small fan of triangles for each visible particle of an emitter and appends it to the
 * vertex and index lists of a Soup. Add picks an outline through RimOf, reserves vertices for all
 * the particles, packs the shown ones together from the front, and cuts the unused rest off at the
 * end. AxesOf gives the two directions that the outline is spread along. The outlines are shared
 * arrays, so they are only to be read.
 */
using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>Turns particles into small fans of triangles.</summary>
internal static class Specks
{
    // The corners of this many particles are handed to the index list at once.
    private const int ParticlesABatch = 64;

    private static readonly Vector2[] Disc = Ring(6, 0.55f, 0.55f);
    private static readonly Vector2[] Puff = Ring(8, 0.8f, 0.8f);
    private static readonly Vector2[] Square = Ring(4, 0.7f, 0.7f);
    /// <summary>
    /// Even corners reach out to 0.75 and odd ones draw in to 0.2, so eight corners make a star of
    /// four points.
    /// </summary>
    private static readonly Vector2[] Star = Ring(8, 0.75f, 0.2f);
    private static readonly Vector2[] Shard = [new(-0.2f, -0.7f), new(0, 0.9f), new(0.2f, -0.5f)];

    public static void Add(ParticleEmitter emitter, View view, Soup soup)
    {
        var rim = RimOf(emitter.Shape);
        var particles = emitter.Particles;
        var (right, up) = (view.Right, view.Up);
        // The floor under the fade keeps the division by it below from dividing by zero.
        var (endSize, fadeOut) = (emitter.EndSize, Math.Max(emitter.FadeOut, 1e-4f));
        var (puff, facesCamera) = (emitter.Shape == ParticleShape.Puff, emitter.FacesCamera);

        // Room for every particle at once; those too small to show give theirs back at the end.
        var (first, each) = (soup.Vertices.Count, 1 + rim.Length);
        // The list must grow before the span over it is taken, and must not be resized while the
        // loop writes through that span.
        CollectionsMarshal.SetCount(soup.Vertices, first + particles.Length * each);
        var vertices = soup.VerticesFrom(first);

        // Every fan has the same triangles about its centre, so they are laid out once and moved along.
        var fan = 3 * rim.Length;
        Span<int> pattern = stackalloc int[fan];
        // The last triangle closes the fan by returning to corner 1: with six corners it is (0, 6,
        // 1).
        for (var i = 0; i < rim.Length; i++)
            (pattern[3 * i], pattern[3 * i + 1], pattern[3 * i + 2]) = (0, 1 + i, i + 1 < rim.Length ? 2 + i : 1);
        Span<int> corners = stackalloc int[fan * ParticlesABatch];
        var (shown, batched) = (0, 0);

        foreach (ref readonly var particle in particles)
        {
            // A particle without a lifetime counts as newborn, so it keeps its starting size.
            var life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 0;
            var size = particle.Size * float.Lerp(1, endSize, life);
            // Skipping leaves the shown count alone, so the next visible particle takes this place
            // and no gap is left.
            if (size <= 0)
                continue;

            var color = particle.Color.ToVector();
            // With a fade of 0.25, alpha holds until life reaches 0.75; at 0.9 it is down to 0.1 /
            // 0.25 = 0.4 of itself.
            color.W *= Math.Min(1, (1 - life) / fadeOut);
            var centreColor = Texture.Pack(color);
            var rimColor = puff ? Texture.Pack(color with { W = 0 }) : centreColor;
            var (across, upward) = AxesOf(particle, facesCamera, right, up);
            (across, upward) = (across * size, upward * size);

            var centre = shown * each;
            var fanned = vertices.Slice(centre, each);
            var position = particle.Position;
            fanned[0] = new Vertex(position, centreColor);
            for (var i = 0; i < rim.Length; i++)
                fanned[1 + i] = new Vertex(position + rim[i].X * across + rim[i].Y * upward, rimColor);

            // Indices count from the start of the whole list: with 100 vertices there before and 7
            // to a fan, the third shown particle has its centre at 114.
            var at = first + centre;
            var laid = corners.Slice(batched * fan, fan);
            for (var i = 0; i < fan; i++)
                laid[i] = at + pattern[i];
            shown++;
            if (++batched == ParticlesABatch)
            {
                // AddRange copies the corners, so the same stack memory can take the next batch.
                soup.Indices.AddRange(corners);
                batched = 0;
            }
        }

        // The last batch is usually part full, and only its filled part may go, as the rest holds
        // old or unset corners.
        soup.Indices.AddRange(corners[..(batched * fan)]);
        CollectionsMarshal.SetCount(soup.Vertices, first + shown * each);
    }

    /// <summary>Where the particle's own x and y axes point: turned about the view's axis, or by its own angles.</summary>
    private static (Vector3 Across, Vector3 Upward) AxesOf(
        in Particle particle, bool facesCamera, Vector3 right, Vector3 up)
    {
        var angles = Vector3.DegreesToRadians(particle.EulerAngles);
        if (facesCamera)
        {
            // At 90 degrees across becomes the view's up and upward becomes its left, a turn
            // against the clock on screen.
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

    /// <summary>
    /// Corner 0 points straight up and the others follow clockwise. Differing radii need an even
    /// number of corners to alternate all the way round.
    /// </summary>
    private static Vector2[] Ring(int corners, float evenRadius, float oddRadius) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
            new Vector2(MathF.Sin(MathF.Tau * i / corners), MathF.Cos(MathF.Tau * i / corners))
            * (i % 2 == 0 ? evenRadius : oddRadius)),
    ];
}
