namespace Morlund;

/// <summary>Tossing a coin.</summary>
public static class RandomExt
{
    public static bool RandBool() => Rng.Shared.Value() > 0.5f;
}
