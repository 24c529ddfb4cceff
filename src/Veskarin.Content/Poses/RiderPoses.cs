/*
 * Turns stances into the joint angles and muscle strengths that make up the game's poses. Each
 * group of poses makes a Family from its vehicle and resting layout, varies a stance with a small
 * local function, and lets Family.Of work out the angles limb by limb. A Family's layout must have
 * the same lean as the layout that RiderLayouts gives the vehicle, because angles at the torso are
 * measured from it.
 */
namespace Veskarin.Content;

/// <summary>Every pose: five for each way of standing or sitting, three for each engine.</summary>
public static class RiderPoses
{
    // How briskly the muscles take up a pose. Shifting the weight any faster would tip a rider off the skis.
    private const float Shift = 0.12f;
    private const float Easy = 0.16f;
    private const float Brisk = 0.26f;

    /// <summary>A jump is only the legs straightening. It sits back a little, or the skis would dive.</summary>
    private const float Explosive = 0.42f;

    /// <summary>
    /// Builds 41 poses on each read: seven groups of five and two engines with three each. A rider
    /// on nothing gets the skier's poses under its own key.
    /// </summary>
    public static IEnumerable<Pose> All =>
    [
        .. OnSkis(PoseVehicle.skier),
        .. OnSkis(PoseVehicle.nothing),
        .. OnBoard(),
        .. Towed(PoseVehicle.dragliftSkis, Stances.Skier, freeHand: new(0.7f, -0.1f)),
        .. Towed(PoseVehicle.dragliftSnowboard, Stances.Snowboarder, freeHand: new(-0.55f, -0.4f)),
        .. OnChair(),
        .. OnBike(),
        .. OnEngine(PoseVehicle.dirtbike, Stances.Biker),
        .. OnEngine(PoseVehicle.snowmobile, Stances.Sledder),
    ];

    /// <summary>
    /// The feet stay where the Skier stance has them, so moving the hips is what bends or
    /// straightens the knees.
    /// </summary>
    private static IEnumerable<Pose> OnSkis(PoseVehicle family)
    {
        var poses = new Family(family, Stances.Skier);
        yield return poses.Of(RiderPose.resting, Stances.Skier, Easy);
        yield return poses.Springing.Of(RiderPose.standing, At(-0.22f, 1.225f, 14, new(0.62f, -0.12f)), Explosive);
        yield return poses.Of(RiderPose.crouching, At(-0.3f, 0.7f, 58, new(0.4f, -0.2f)), Brisk);
        yield return poses.Of(RiderPose.leanForwards, At(-0.02f, 1f, 42, new(0.2f, -0.55f)), Shift);
        yield return poses.Of(RiderPose.leanBackwards, At(-0.16f, 1.04f, 2, new(0.68f, 0)), Shift);

        // Hips and lean are set before Reaching, which measures the hands from the shoulders that
        // those two decide. The left hand is 0.05 further forwards and higher: crouching puts the
        // right at (0.4, -0.2) and the left at (0.45, -0.15).
        static Stance At(float x, float y, float lean, Vector2 hands) =>
            (Stances.Skier with { Hips = new(x, y), Lean = lean }).Reaching(hands + new Vector2(0.05f), hands);
    }

    private static IEnumerable<Pose> OnBoard()
    {
        var poses = new Family(PoseVehicle.snowboarder, Stances.Snowboarder);
        yield return poses.Of(RiderPose.resting, At(-0.12f, 1.1f, 14, -0.36f, -0.44f), Easy);
        yield return poses.Springing.Of(RiderPose.standing, At(-0.19f, 1.175f, 12, 0.1f, -0.35f), Explosive);
        yield return poses.Of(RiderPose.crouching, At(-0.24f, 0.72f, 44, -0.36f, -0.2f), Brisk);
        yield return poses.Of(RiderPose.leanForwards, At(-0.02f, 1f, 32, -0.44f, -0.1f), Shift);
        yield return poses.Of(RiderPose.leanBackwards, At(-0.15f, 1.02f, -2, 0.1f, -0.5f), Shift);

        // The hands' distances ahead and behind are fixed, and only their heights from the
        // shoulders vary. The left hand is the front one, to match the left foot on the front
        // binding.
        static Stance At(float x, float y, float lean, float frontHand, float backHand) =>
            (Stances.Snowboarder with { Hips = new(x, y), Lean = lean })
            .Reaching(new(0.55f, frontHand), new(-0.52f, backHand));
    }

    /// <summary>The arms go slack enough for the handle to pull them straight.</summary>
    private static IEnumerable<Pose> Towed(PoseVehicle family, Stance layout, Vector2 freeHand)
    {
        var poses = new Family(family, layout) { Arms = 0.25f };
        yield return poses.Of(RiderPose.resting, At(-0.24f, 1.1f, 0), Easy);
        yield return poses.Of(RiderPose.standing, At(-0.12f, 1.19f, -4), Easy);
        yield return poses.Of(RiderPose.crouching, At(-0.36f, 0.8f, 22), Easy);
        yield return poses.Of(RiderPose.leanForwards, At(-0.06f, 1.08f, 20), Easy);
        yield return poses.Of(RiderPose.leanBackwards, At(-0.38f, 1.02f, -16), Easy);

        // Only the right hand is free; the left always reaches forwards to (0.7, -0.1) from its
        // shoulder. The skier's free hand is given that same reach, while the snowboarder's trails
        // behind.
        Stance At(float x, float y, float lean) =>
            (layout with { Hips = new(x, y), Lean = lean }).Reaching(new(0.7f, -0.1f), freeHand);
    }

    /// <summary>Only the legs move: swinging them rocks the chair.</summary>
    private static IEnumerable<Pose> OnChair()
    {
        var poses = new Family(PoseVehicle.chairlift, Stances.Seated) { Legs = 0.3f };
        yield return poses.Of(RiderPose.resting, Stances.Seated, Easy);
        yield return poses.Of(RiderPose.standing, Kick(0.86f, 1, 50), Easy);
        yield return poses.Of(RiderPose.crouching, Kick(0.54f, 0.84f, 10), Easy);
        yield return poses.Of(RiderPose.leanForwards, Kick(0.42f, 0.64f, -8), Easy);
        yield return poses.Of(RiderPose.leanBackwards, Kick(0.88f, 1.24f, 70), Easy);

        // Both feet go to one point. Hips, lean and hands stay as seated, so the arms and head
        // keep the same angles in all five poses.
        static Stance Kick(float x, float y, float toes) =>
            Stances.Seated with { Feet = (new(x, y), new(x, y)), Toes = toes };
    }

    /// <summary>The legs are left limp for the pedals to carry round.</summary>
    private static IEnumerable<Pose> OnBike()
    {
        // Zero strength leaves thighs and shins out of the pose altogether, while the feet are
        // still driven. Hips and hands stay on saddle and bars, so a change of lean only bends the
        // arms and turns the head.
        var poses = new Family(PoseVehicle.mountainbike, Stances.Cyclist) { Legs = 0 };
        yield return poses.Of(RiderPose.resting, Stances.Cyclist, Easy);
        yield return poses.Of(RiderPose.standing, Stances.Cyclist with { Lean = 30 }, Easy);
        yield return poses.Of(RiderPose.crouching, Stances.Cyclist with { Lean = 62 }, Easy);
        yield return poses.Of(RiderPose.leanForwards, Stances.Cyclist with { Lean = 60 }, Brisk);
        yield return poses.Of(RiderPose.leanBackwards, Stances.Cyclist with { Lean = 28 }, Brisk);
    }

    private static IEnumerable<Pose> OnEngine(PoseVehicle family, Stance seated)
    {
        var poses = new Family(family, seated);
        yield return poses.Of(RiderPose.resting, seated, Easy);
        yield return poses.Of(RiderPose.leanForwards, Shifted(0.2f, 0.18f, 16), Easy);
        yield return poses.Of(RiderPose.leanBackwards, Shifted(-0.24f, 0.04f, 8), Easy);

        // Offsets are added to the seated stance, while feet and hands stay on pegs and bars.
        // Leaning forwards takes the biker's lean from 28 to 44 and the sledder's from 26 to 42.
        Stance Shifted(float x, float y, float lean) =>
            seated with { Hips = seated.Hips + new Vector2(x, y), Lean = seated.Lean + lean };
    }

    /// <summary>Makes the poses that go with one layout.</summary>
    private sealed record Family(PoseVehicle Vehicle, Stance Layout)
    {
        // Shares of full strength; 0 is limp.
        public float Arms { get; init; } = 1;

        public float Legs { get; init; } = 1;

        public float Ankles { get; init; } = 1;

        /// <summary>Ankles that are stiff enough for a landing would pitch a jump forwards.</summary>
        public Family Springing => this with { Ankles = 0.5f };

        /// <summary>
        /// The first limb is the torso, which has no joint to a parent and so gets no entry. A limb
        /// without strength is left out rather than given a strength of 0.
        /// </summary>
        public Pose Of(RiderPose pose, Stance stance, float correction) => new()
        {
            pose = pose,
            person = Vehicle,
            bodyPartPoses =
            [
                .. from part in Physique.Limbs[1..].ToArray()
                let strength = StrengthOf(Physique.KindOf(part))
                where strength > 0
                select new BodyPartPose(part, Clockwise(part, stance), correction, strength),
            ],
        };

        /// <summary>
        /// The head takes the default, so it keeps full strength even where arms or legs are
        /// slackened.
        /// </summary>
        private float StrengthOf(LimbKind limb) => limb switch
        {
            LimbKind.Thigh or LimbKind.Shin => Legs,
            LimbKind.UpperArm or LimbKind.Forearm => Arms,
            LimbKind.Foot => Ankles,
            _ => 1,
        };

        /// <summary>
        /// The limb's turn from its parent, clockwise, while stances count counter-clockwise. The
        /// torso's body stays square with the vehicle at rest, so the layout's lean is taken out
        /// for limbs joined to it. A skier crouching at 58 from a layout of 18 has the head at
        /// -20.3, which gives -58 + 18 + 20.3 = -19.7.
        /// </summary>
        private float Clockwise(BodyPart part, Stance stance)
        {
            var parent = Physique.ParentOf(part);
            var builtIn = parent == BodyPart.body ? Layout.AngleOf(parent) : 0;
            return stance.AngleOf(parent) - builtIn - stance.AngleOf(part);
        }
    }
}
