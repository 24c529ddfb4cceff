namespace Veskarin.Content;

/// <summary>Turns stances into the limb layouts of vehicles and lift items.</summary>
public static class RiderLayouts
{
    /// <summary>From the top of a chair's seat, under the hips, to where the chair must attach its rider.</summary>
    public static Vector2 SeatToRider => new Vector2(0, Stances.SeatToHips) - Stances.Skier.Hips;

    /// <summary>Where a seated rider's hands are, from the top of the seat under the hips.</summary>
    public static Vector2 ChairGrip => new(0.62f, 0.56f);

    public static VehicleRiderInformation Skis => Asset.Once(() => Of(Stances.Skier));

    public static VehicleRiderInformation Snowboard => Asset.Once(() => Of(Stances.Snowboarder));

    public static VehicleRiderInformation MountainBike => Asset.Once(() => Of(Stances.Cyclist));

    public static VehicleRiderInformation Motorbike => Asset.Once(() => Of(Stances.Biker));

    public static VehicleRiderInformation Snowmobile => Asset.Once(() => Of(Stances.Sledder));

    /// <summary>Measured from the top of the bench, under the hips.</summary>
    public static VehicleRiderInformation Gondola => Asset.Once(() => Of(Stances.InCabin));

    public static VehicleRiderInformation Chair => Asset.Once(() =>
    {
        // Thighs pass through a seat, so the torso's box reaches down to it and forwards under the weight of the skis.
        var layout = Of(Stances.Seated);
        var torso = layout.bodyParts[0];
        torso.colliderSize = new Vector2(0.64f, 0.9f);
        torso.colliderPosition = new Vector2(0.08f, 0.45f) - SeatToRider;
        return layout;
    });

    public static VehicleRiderInformation Of(Stance stance) =>
        new() { bodyParts = [.. Physique.Limbs.ToArray().Select(part => Lay(part, stance))] };

    private static BodyPartInformation Lay(BodyPart part, Stance stance)
    {
        var (kind, parent) = (Physique.KindOf(part), Physique.ParentOf(part));
        var (centre, size) = Physique.BoxOf(kind);
        var limb = new BodyPartInformation { bodyPart = part, colliderPosition = centre, colliderSize = size };
        if (kind == LimbKind.Torso)
        {
            // The torso's body stays square with the vehicle; its lean is built into its model and joints.
            limb.colliderPosition = stance.Spine(centre.Y);
            limb.meshPosition = stance.Hips.WithZ();
            limb.meshRotation = Rotations.AboutZ(-stance.Lean) * Rotations.FromEuler(y: stance.Twist);
            return limb;
        }

        var joint = kind switch
        {
            LimbKind.Shin => new Vector2(0, -Physique.Thigh),
            LimbKind.Foot => new Vector2(0, -Physique.Shin),
            LimbKind.Forearm => new Vector2(0, -Physique.UpperArm),
            _ => stance.JointOf(part),
        };
        var (min, max) = Physique.RangeOf(kind);
        limb.hingeConnectedAnchor = joint;
        limb.angleLimits = new Vector2(-max, -min);
        limb.bodyPartPosition = joint.WithZ();
        limb.bodyPartRotation =
            Rotations.AboutZ(stance.AngleOf(part) - (parent == BodyPart.body ? 0 : stance.AngleOf(parent)));

        // A boot's model starts at the underside of the ski, which is where a chair hangs the skis from.
        limb.meshPosition = new Vector3(0, kind == LimbKind.Foot ? -Physique.AnkleHeight : 0, DepthOf(part, stance));
        limb.meshRotation = Rotations.FromEuler(y: kind == LimbKind.Foot ? stance.Twist : 0);
        return limb;
    }

    private static float DepthOf(BodyPart part, Stance stance) => Physique.SideOf(part) * Physique.KindOf(part) switch
    {
        LimbKind.UpperArm or LimbKind.Forearm => Physique.ShoulderSpread * MathF.Cos(stance.Twist * Maths.DegToRad),
        LimbKind.Thigh => Physique.HipSpread * (1 + stance.Straddle * 2) / 3,
        _ => Physique.HipSpread * stance.Straddle,
    };
}
