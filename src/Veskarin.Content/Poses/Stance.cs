namespace Veskarin.Content;

/// <summary>
/// A way of holding the body, given by where hips, feet and hands are on the vehicle of a rider facing right. Knees and
/// elbows are worked out from those, so every pose keeps the hands on the bars and the boots in their bindings.
/// </summary>
public sealed record Stance
{
    /// <summary>The share of the torso's lean that the head follows; the eyes stay on the way ahead.</summary>
    private const float HeadFollow = 0.35f;

    public required Vector2 Hips { get; init; }

    /// <summary>Degrees forwards.</summary>
    public required float Lean { get; init; }

    /// <summary>Degrees by which the chest is turned towards the camera.</summary>
    public float Twist { get; init; }

    public (Vector2 Left, Vector2 Right) Feet { get; init; }

    /// <summary>How far below the ankles <see cref="Feet"/> are measured, along the shins.</summary>
    public float FootDrop { get; init; }

    /// <summary>Degrees by which the toes are raised.</summary>
    public float Toes { get; init; }

    public (Vector2 Left, Vector2 Right) Hands { get; init; }

    /// <summary>Scales the distance between the legs, to straddle a seat.</summary>
    public float Straddle { get; init; } = 1;

    /// <summary>The same stance with the hands placed from the shoulders.</summary>
    public Stance Reaching(Vector2 left, Vector2 right) => this with
    {
        Hands = (JointOf(BodyPart.upper_left_arm) + left, JointOf(BodyPart.upper_right_arm) + right),
    };

    /// <summary>A point so far up the spine from the hips.</summary>
    public Vector2 Spine(float height) => Hips + new Vector2(0, height).Rotated(-Lean);

    /// <summary>Where the head, a thigh or an upper arm joins the torso.</summary>
    public Vector2 JointOf(BodyPart part)
    {
        var turned = Vector2.UnitX * Physique.SideOf(part) * MathF.Sin(Twist * Maths.DegToRad);
        return Physique.KindOf(part) switch
        {
            LimbKind.Thigh => Hips + turned * Physique.HipSpread,
            LimbKind.UpperArm => Spine(Physique.ShoulderHeight) + turned * Physique.ShoulderSpread,
            _ => Spine(Physique.NeckHeight),
        };
    }

    /// <summary>A limb's turn on the vehicle, in degrees counter-clockwise.</summary>
    public float AngleOf(BodyPart part)
    {
        var (foot, hand) = Physique.SideOf(part) > 0 ? (Feet.Left, Hands.Left) : (Feet.Right, Hands.Right);
        var parent = Physique.ParentOf(part);
        return Physique.KindOf(part) switch
        {
            LimbKind.Torso => -Lean,
            LimbKind.Head => -Lean * HeadFollow,
            LimbKind.Thigh => Leg(JointOf(part)).Upper,
            LimbKind.Shin => Leg(JointOf(parent)).Lower,
            LimbKind.Foot => Toes,
            LimbKind.UpperArm => Arm(JointOf(part)).Upper,
            _ => Arm(JointOf(parent)).Lower,
        };

        (float Upper, float Lower) Leg(Vector2 hip) => Bend(foot - hip, Physique.Thigh, Physique.Shin + FootDrop, +1);

        (float Upper, float Lower) Arm(Vector2 shoulder) =>
            Bend(hand - shoulder, Physique.UpperArm, Physique.Forearm, -1);
    }

    /// <summary>The angles of two bones that span a reach, with their joint ahead (+1) or behind (-1).</summary>
    private static (float Upper, float Lower) Bend(Vector2 reach, float upper, float lower, int side)
    {
        var span = reach.Length();
        var direction = (-Vector2.UnitY).SignedAngleTo(reach);
        return (direction + side * Corner(upper, lower), direction - side * Corner(lower, upper));

        float Corner(float adjacent, float opposite) => Maths.RadToDeg * MathF.Acos(
            Math.Clamp((span * span + adjacent * adjacent - opposite * opposite) / (2 * span * adjacent), -1, 1));
    }
}
