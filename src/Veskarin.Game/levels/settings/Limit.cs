namespace Tovrin.Sandbox;

/// <summary>The arithmetic of a level's stock limits, in which "any number" lies one step below zero.</summary>
public static class Limit
{
    public const int Unlimited = -1;

    public static int Raised(int amount) => amount + 1;

    public static int Lowered(int amount) => Math.Max(amount - 1, Unlimited);

    public static string ToText(int amount) => amount < 0 ? "∞" : $"{amount}";
}
