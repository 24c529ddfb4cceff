namespace Veskarin.Content;

/// <summary>The points that a snowmobile's model, joints and rider share, from the ground under its middle.</summary>
public static class SnowmobileShape
{
    public const float RollerRadius = 0.32f;
    public const float TrackStart = -1.35f;
    public const float TrackEnd = 0.15f;
    public const float SkiMiddle = 1.25f;

    /// <summary>Where the rider's ankles are.</summary>
    public static Vector2 Pegs => new(-0.12f, 0.76f);

    public static Vector2 Bars => new(0.34f, 1.62f);
}
