namespace Veskarin.Content;

/// <summary>
/// The lift stations, ready to be made map items. Each stands on its origin, for a rope that runs to the right.
/// </summary>
public static class Huts
{
    /// <summary>Game items stand in front of the plane in which ropes and riders move.</summary>
    private const float LaneDepth = 0.9f;

    public static SceneObject ChairStart(bool conveyor = true) =>
        Start(LiftType.Chair, LiftTuning.Chairs, LiftTuning.HaulRope, LiftTuning.ChairMotors, conveyor);

    public static SceneObject DragStart(bool conveyor = true) =>
        Start(LiftType.Drag, LiftTuning.Handles, LiftTuning.HaulRope, LiftTuning.DragMotors, conveyor);

    public static SceneObject GondolaStart() =>
        Start(LiftType.Gondola, LiftTuning.Cabins, LiftTuning.GondolaRope, LiftTuning.GondolaMotors, conveyor: true);

    public static SceneObject ChairEnd() => End(LiftType.Chair);

    public static SceneObject DragEnd() => End(LiftType.Drag);

    public static SceneObject GondolaEnd() => End(LiftType.Gondola);

    private static SceneObject Start(
        LiftType kind, LiftSettings items, RopeSettings ropeSettings, MotorRopeSettings motors, bool conveyor)
    {
        var hut = new StartHut { handleStartOffset = new(2.5f, 0, 0) };
        var lane = Station($"{kind} start", hut, kind, side: 1, LiftTuning.LoadingHeight);
        var liftObject = lane.Child("Lift");
        var rope = liftObject.Child("Rope")
            .Add(new MotorRope { ropeSettings = ropeSettings, MotorSettings = motors, mStartHut = hut });
        var line = liftObject.Child("Route").With(RouteLine(), new NightInk { byDay = Palette.Rope });
        var route = line.Add(new ManualRope
        {
            startHut = hut,
            rope = rope,
            liftSettings = items,
            ropeSettings = ropeSettings,
            lineSpeed = 2,
            handleTemplate = RouteTemplates.Handle,
        });
        hut.lift = liftObject.Add(
            new Lift { liftType = kind, rope = rope, manualRope = route, startHut = hut, settings = items });
        liftObject.Add(new DragWheel { lift = hut.lift, maxSpeed = motors.baseSpeed * 1.1f, acceleration = 0.04f });
        if (kind == LiftType.Chair)
            Zone(lane, "Swing free", x: 3, width: 0.6f, height: 6).Add(new ChairRotationUnlock());
        if (kind == LiftType.Gondola)
            hut.lift.queue = Queues.WaitingRoom(lane);
        if (conveyor)
            hut.liftSystem = Queues.Conveyor(lane, hut.lift);
        return hut.Owner;
    }

    /// <summary>Any rope can be routed to any top station, so each can unload every kind of item.</summary>
    private static SceneObject End(LiftType kind)
    {
        var hut = new EndHut();
        var lane = Station($"{kind} end", hut, kind, side: -1, LiftTuning.UnloadingHeight);

        // It reaches past the motor, to catch an item that a run lays on the last few segments.
        Zone(lane, "Unload", x: 1.8f, width: 3, height: 6).With(
            new ChairDeleteZone(),
            new GondolaDeleteZone { unloadPosition = lane.Child("Step out").At(2, 0.1f).Transform });
        if (kind != LiftType.Chair)
            Queues.RunOut(lane);
        hut.exitTransform.Owner.Add(
            new EndHandleRotation { worldSpaceObj = hut.exitTransform.Owner.Adopt(RouteTemplates.Socket()) });
        return hut.Owner;
    }

    /// <summary>What both stations share; answers the object in the rope's plane that the rest is hung from.</summary>
    /// <param name="side">+1 where the rope is to the right of the hut, -1 where it is to the left.</param>
    private static SceneObject Station(string name, Hut hut, LiftType kind, int side, float ropeHeight)
    {
        var lane = new SceneObject(name).With(hut).Child("Lane").At(0, 0, LaneDepth);
        var (exitX, motorX) = (side * LiftTuning.ExitReach, -side * LiftTuning.MotorReach);
        lane.Child("Building").Scaled(side, 1, 1).With(HutModels.Station(kind, ropeHeight))
            .Child("Snow").With(HutModels.Snow(kind, ropeHeight));
        lane.Child("Lamp").At(0, ropeHeight + 0.6f, -1.5f).With(new PointLight { Range = 11, Enabled = false });
        hut.spinningPart = lane.Child("Bull wheel").At(motorX, ropeHeight - HutModels.WheelRadius, 0.9f)
            .With(HutModels.BullWheel(kind)).Transform;
        hut.exitTransform = lane.Child("Exit").At(exitX, ropeHeight).Transform;
        hut.motorTransform = lane.Child("Motor").At(motorX, ropeHeight).Transform;
        hut.motor = hut.motorTransform.Owner.With(new Body { Kind = BodyKind.Kinematic })
            .Add(new SliderJoint { UseMotor = true });

        // The rope passes between two guide wheels, so it runs level through the hut however steeply it leaves.
        var slippery = Asset.Named("Guide wheel", () => new PhysicsMaterial { Friction = 0 });
        foreach (var offset in (float[])[HutModels.GuideOffset, -HutModels.GuideOffset])
        {
            lane.Child("Guide").OnLayer(Layers.Entities).At(exitX - side * HutModels.GuideInset, ropeHeight + offset)
                .With(new CircleCollider { Radius = HutModels.GuideRadius, Material = slippery });
        }

        return lane;
    }

    private static SceneObject Zone(SceneObject lane, string name, float x, float width, float height) =>
        lane.Child(name).At(x, height / 2).With(new BoxCollider { IsTrigger = true, Size = new(width, height) });

    private static LineRenderer RouteLine() =>
        new() { Width = 0.13f, MinPixelWidth = 3, DashLength = 0.9f, Enabled = false };
}
