/*
 * Builds the chair, the tow handle and the cabin as templates, with their bodies, colliders,
 * joints and visuals. Each starts from Item, gets a hinge from DampedHinge, and hands that hinge
 * and its attachment points to its controller. With gives back the object and Add the component,
 * so a part that others refer to is added first and kept in a variable. Positions are measured
 * down from the rope as negative y, except on the tow, whose arm is built along +x.
 */
namespace Veskarin.Content;

/// <summary>What hangs on a haul rope. Each has its origin at the rope, and faces right.</summary>
public static class LiftItems
{
    /// <summary>From the rope down to the top of a chair's seat.</summary>
    public const float SeatDrop = 2.75f;

    /// <summary>From the rope down to a tow handle's grip while its arm is drawn in.</summary>
    public const float GripDrop = 2.45f;

    /// <summary>
    /// From the rope to where the tow's rod comes out. It must stay below GripDrop, because the rod
    /// is scaled by the difference: 2.45 - 1.6 leaves 0.85.
    /// </summary>
    public const float SleeveLength = 1.6f;

    public static readonly Vector2 CabinSize = new(2.6f, 2.4f);
    /// <summary>
    /// With CabinSize this puts the cabin's box between y = -3.2 and y = -0.8, clear of the rope at
    /// 0.
    /// </summary>
    public static readonly Vector2 CabinCentre = new(0, -2);

    /// <summary>
    /// The seat object, the trigger circle and the controller's anchor are placed from this point,
    /// so they move together when SeatDrop changes.
    /// </summary>
    private static readonly Vector2 Hips = new(-0.1f, -SeatDrop);

    public static Template Chair => Template.Of(() =>
    {
        var chair = Item("Chair");
        chair.Child("Model").With(LiftItemModels.Chair).With(new RopeItemEntrance());
        var seat = chair.Child("Seat").At(Hips.X, Hips.Y);
        // The arguments are evaluated before With runs, so the hinge is added to the chair ahead
        // of its Body. The trigger circle is centred at (0, -2.35) with radius 0.4, so its lowest
        // point just touches the seat at -2.75.
        return chair.With(
            new Body { Mass = LiftTuning.ChairMass, CentreOfMass = new(0, -2.3f), AngularDamping = 10 },
            new PolygonCollider
            {
                Material = Asset.Named("Seat", () => new PhysicsMaterial { Friction = 0.8f }),
                Points =
                [
                    new(0.25f, -SeatDrop), new(-0.38f, -SeatDrop), new(-0.46f, -1.9f), new(-0.5f, -0.7f), new(0.05f, 0),
                    new(-0.08f, 0), new(-0.68f, -0.65f), new(-0.68f, -SeatDrop - 0.22f), new(0.25f, -SeatDrop - 0.22f),
                ],
            },
            new CircleCollider { IsTrigger = true, Radius = 0.4f, Offset = Hips + new Vector2(0.1f, 0.4f) },
            new ColliderIgnorer(),
            new ChairController
            {
                ropeHingeJoints = [chair.Add(DampedHinge(friction: 40))],
                vehicleInformation = RiderLayouts.Chair,
                poseVehicle = PoseVehicle.chairlift,
                attachLocation = seat.Child("Rider").At(RiderLayouts.SeatToRider.WithZ()),
                middleOfItem = seat.Transform,
                anchor = Hips + RiderLayouts.ChairGrip,
                connectedAnchor = Physique.Hand,
                bikeHandle = chair.Child("Bike hook").With(LiftItemModels.BikeHook).Inactive(),
            });
    });

    /// <summary>The arm lies along +x; the lift turns it to hang down.</summary>
    public static Template DragHandle => Template.Of(() =>
    {
        var tow = Item("Drag handle");
        // Made before the grip, whose DragLiftHandle needs it. Its references to the tip, bar and
        // hinges are filled in at the end, once those exist.
        var controller = tow.Add(new DragController
        {
            poseVehicle = PoseVehicle.dragliftSkis,
            snowboardPose = PoseVehicle.dragliftSnowboard,
            skiHinge = Physique.Hand,
            snowboardHinge = Physique.Hand,
        });
        // Lets the sleeve be laid out hanging down while the arm lies along +x: the turn takes the
        // tip from (0, -1.6) to (1.6, 0) on the tow.
        var upright = tow.Child("Upright").Turned(z: 90);
        upright.Child("Sleeve").With(LiftItemModels.DragSleeve).With(new RopeItemEntrance());
        var tip = upright.Child("Tip").At(0, -SleeveLength).Transform;
        // A body of its own, which the slider below joins to the arm. Once the arm is turned to
        // hang down, the trigger's offset of (0, -1) points left, which is behind an item that
        // faces right.
        var grip = tow.Child("Grip").OnLayer(Layers.RopeItem).At(GripDrop, 0).With(
            new Body { Mass = 8, InertiaScale = 4 },
            // It trails the grip, so that the rider takes hold once the grip has come round in front.
            new CircleCollider { IsTrigger = true, Radius = 0.55f, Offset = new(0, -1) },
            new DragLiftHandle { buttonController = controller });
        // Dividing the gap of 0.85 between tip and drawn-in grip by the model's own length makes
        // the rod just fill that gap.
        tip.Owner.Child("Rod").With(LiftItemModels.DragRod)
            .Scaled(1, (GripDrop - SleeveLength) / DragLiftInnerArmV2.ModelLength, 1)
            .With(new DragLiftInnerArmV2 { pointA = tip, pointB = grip.Transform });
        var reel = upright.Child("Reel").At(-0.17f, -1.2f).Transform;
        tow.Child("Return cord").With(LiftItemModels.DragCord)
            .With(new DragLiftInnerArm { pointA = reel, pointB = grip.Transform });
        // The anchor is where the grip was created, so the joint begins with the grip drawn in.
        // The grip must have its Body by now, as Get fetches it here.
        tow.Child("Arm").With(
            new SliderJoint
            {
                Anchor = new(GripDrop, 0),
                ConnectedBody = grip.Get<Body>(),
                UseLimits = true,
                MaxTranslation = 7,
                UseMotor = true,
                MotorSpeed = -0.8f,
            },
            new DragSlider { maxForce = 1200, forceMultiplier = Curve.Linear((0, 0.1f), (0.35f, 0.35f), (1, 1)) },
            new SliderJointAngleFinder { pointA = tip, pointB = tow.Transform });

        controller.middleOfItem = tip;
        controller.handle = grip.Child("Bar").With(LiftItemModels.DragBar).With(new RopeItemComponent());
        controller.ropeHingeJoints = [tow.Add(DampedHinge(friction: 8))];
        controller.riderConnections = [grip.Add(new HingeJoint()), grip.Add(new HingeJoint())];
        return tow.With(
            new Body { Mass = 14, InertiaScale = 20, CentreOfMass = new(SleeveLength / 2, 0), AngularDamping = 4 },
            // A trigger, so that the arm feels the ground but swings past a waiting rider's head.
            new BoxCollider { IsTrigger = true, Size = new(SleeveLength, 0.16f), Offset = new(SleeveLength / 2, 0) });
    });

    public static Template Cabin => Template.Of(() =>
    {
        var cabin = Item("Cabin");
        var body = cabin.Child("Model").With(new RopeItemEntrance()).Add(new MeshRenderer(LiftItemModels.Cabin));
        var seat = cabin.Child("Seat").At(-0.7f, -2.78f);
        return cabin.With(
            // Each passenger adds far more mass than a rider has, so the cabin is given only a share of its weight.
            new Body { Mass = LiftTuning.CabinMass, GravityScale = LiftTuning.CabinGravityScale, AngularDamping = 4 },
            new BoxCollider { Size = CabinSize, Offset = CabinCentre },
            new GondolaController
            {
                ropeHingeJoints = [cabin.Add(DampedHinge(friction: 60))],
                vehicleInformation = RiderLayouts.Gondola,
                poseVehicle = PoseVehicle.chairlift,
                attachLocation = seat,
                middleOfItem = cabin.Child("Middle").At(CabinCentre.WithZ(0)).Transform,
                bodyMesh = body,
                SpawnPoint = seat.Transform,
                riderSpawnSpacing = new(1.05f, 0),
                riderSpacing = 3,
                riderEjectForce = 6000,
                vehicleHolder = cabin.Child("Rack").At(-0.35f, -2.1f, 1.05f),
                vehicleSpacing = 0.7f,
                gondolaColours =
                [
                    Scheme(GondolaCol.red, Palette.Red), Scheme(GondolaCol.orange, Palette.Orange),
                    Scheme(GondolaCol.blue, Palette.Blue), Scheme(GondolaCol.green, Palette.Green),
                    Scheme(GondolaCol.black, Palette.SteelDark),
                ],
            });
    });

    private static SceneObject Item(string name) =>
        new SceneObject(name).OnLayer(Layers.RopeItem).Tagged(Tags.RopeItem);

    /// <summary>The grip's friction brings a swing to a full stop.</summary>
    private static HingeJoint DampedHinge(float friction) =>
        new() { UseMotor = true, MaxMotorTorque = friction, Enabled = false };

    /// <summary>
    /// Makes a darker and a plain material, and debris in the same colours. The burst fills a box
    /// of the cabin's size about its own origin, so it covers a cabin when placed at CabinCentre
    /// rather than at the rope.
    /// </summary>
    private static GondolaColours Scheme(GondolaCol name, Color colour) => new(
        name,
        new Material(colour.Shaded(0.8f)),
        new Material(colour),
        new Template(() => new SceneObject("Cabin debris").With(new ParticleEmitter
        {
            PlayOnEnable = true,
            Burst = 60,
            BoxSize = CabinSize.WithZ(1),
            Spread = 120,
            Speed = (2, 8),
            Size = (0.2f, 0.6f),
            Lifetime = (1, 2),
            Gravity = 9.81f,
            Shape = ParticleShape.Shard,
            Colors = new Gradient(colour, colour.Shaded(0.7f), Palette.Ice),
        })));
}
