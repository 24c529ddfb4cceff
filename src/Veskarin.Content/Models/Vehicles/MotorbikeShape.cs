namespace Veskarin.Content;

/// <summary>The points that a motorbike's model, joints and rider share, from the ground between its wheels.</summary>
public static class MotorbikeShape
{
    public const float WheelRadius = 0.54f;

    public static Vector2 RearAxle => new(-1.1f, WheelRadius);

    public static Vector2 FrontAxle => new(1.2f, WheelRadius);

    public static Vector2 SwingArmPivot => new(-0.25f, 0.66f);

    public static Vector2 ForkTop => new(0.8f, 1.42f);

    /// <summary>Where the rider's ankles are.</summary>
    public static Vector2 Pegs => new(-0.1f, 0.74f);

    public static Vector2 Bars => new(0.56f, 1.74f);
}
