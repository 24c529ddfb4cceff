namespace Tovrin.Tutorials.Actions;

/// <summary>An arrow's tip, in pixels, and the way it points.</summary>
public readonly record struct ArrowPose(Vector2 Tip, Vector2 Direction)
{
    /// <summary>Degrees anticlockwise from the screen's x axis.</summary>
    public float Degrees => float.RadiansToDegrees(MathF.Atan2(Direction.Y, Direction.X));

    /// <summary>
    /// An arrow on the given side of a box, pointing back into it, its tip the gap off the box's edge; off its corner
    /// for a slanting side.
    /// </summary>
    public static ArrowPose Towards(Rect box, Vector2 outwards, float gap)
    {
        var half = box.Size / 2;
        if (outwards.X != 0 && outwards.Y != 0)
        {
            var corner = box.Centre + new Vector2(MathF.Sign(outwards.X) * half.X, MathF.Sign(outwards.Y) * half.Y);
            return new ArrowPose(corner + outwards * gap, -outwards);
        }
        var toEdge = MathF.Min(
            outwards.X == 0 ? float.MaxValue : half.X / MathF.Abs(outwards.X),
            outwards.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(outwards.Y));
        return new ArrowPose(box.Centre + outwards * (toEdge + gap), -outwards);
    }
}
