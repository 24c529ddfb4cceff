namespace Veskarin.Content;

/// <summary>The points that a bike's model, joints and rider share, from the ground between its wheels.</summary>
public static class BikeShape
{
    public const float WheelRadius = 0.52f;

    public static Vector2 RearAxle => new(-0.85f, WheelRadius);

    public static Vector2 FrontAxle => new(0.95f, WheelRadius);

    public static Vector2 Crank => new(-0.12f, 0.48f);

    /// <summary>The left pedal, from the crank.</summary>
    public static Vector2 Pedal => new(0.18f, 0);

    public static Vector2 Saddle => new(-0.42f, 1.2f);

    public static Vector2 ForkTop => new(0.68f, 1.2f);

    public static Vector2 Bars => new(0.56f, 1.5f);
}
