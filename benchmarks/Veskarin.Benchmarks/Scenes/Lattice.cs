using Spot = (float X, float Y);

namespace Veskarin.Benchmarks;

/// <summary>A tower on two foundations, in which every bolt is tied by a plank to each of the two below it.</summary>
internal sealed record Lattice(float X, int Planks)
{
    private const float Width = 3;
    private const float Rise = 1.25f;

    public float[] Feet => [X, X + Width];

    /// <summary>Adds the planks, and answers the topmost bolt.</summary>
    public Spot Raise(LevelPlan level, BuildPlan build)
    {
        var (before, last) = (level.Anchor(X), level.Anchor(X + Width));
        var ground = MathF.Ceiling(last.Y);
        for (var i = 0; i < Planks / 2; i++)
        {
            Spot next = (X + i % 2 * Width, ground + (i + 1) * Rise);
            build.Planks(before, next, last);
            (before, last) = (last, next);
        }

        return last;
    }
}
