namespace Tovrin.Lifts;

/// <summary>Whether the player routes a lift's rope or it follows a fixed line.</summary>
public enum RopeType
{
    Manual,
    Automatic,
}
