namespace Veskarin.Engine;

/// <summary>A seeded generator of our own, so that a seed stored in a level means the same in every release.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>This boot's common generator, seeded by the host.</summary>
    public static Rng Shared => Boot.Local<Common>().Generator;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Excludes the top; an empty range gives its bottom.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Vectors.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());

    // SplitMix64.
    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }

    private sealed class Common
    {
        public readonly Rng Generator = new(Boot.Host.RandomSeed);
    }
}
