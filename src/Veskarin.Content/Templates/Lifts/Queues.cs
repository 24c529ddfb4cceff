/*
 * Furnishes a station's lane with what moves or holds its riders. Conveyor lays no belts itself:
 * it hands the belt and fence templates to a ConveyorBeltLiftSystem, then links the loading area
 * to the queue controller and that to the system. RunOut puts belts straight into the lane, and
 * WaitingRoom pairs a trigger box with a board of icons. The belts come from Belt, so a change
 * there reaches the conveyor and the run-out alike.
 */
namespace Veskarin.Content;

/// <summary>Where riders wait for a lift: the conveyor's belts and the gondola's waiting room.</summary>
public static class Queues
{
    /// <summary>
    /// In the board's own units. The board is scaled by 1.2 / IconSize, so an icon is 1.2 wide in
    /// the world, and nine icons with gaps of 12 take 996 of its 1000 units.
    /// </summary>
    private const float IconSize = 100;

    private static Template MiddleBelt =>
        Template.Of(() => Belt("Belt", LiftTuning.BeltSpeed, LiftTuning.BeltGrip, HutModels.Belt));

    private static Template EndBelt =>
        Template.Of(() => Belt("Entry belt", LiftTuning.BeltSpeed, LiftTuning.BeltGrip, HutModels.Belt));

    /// <summary>Begins beyond the tips of a waiting rider's skis, and only nudges on one who has overshot.</summary>
    private static Template StartBelt => Template.Of(() =>
    {
        var belt = Belt(
            "Launch mat", LiftTuning.BeltSpeed, LiftTuning.LaunchMatGrip, HutModels.LaunchMat, arrows: false);
        // Replaces the full belt length that Belt gave the surface trigger. The gate's box is on a
        // child and keeps its size.
        belt.Get<BoxCollider>().Size = new(1, 0.3f);
        return belt;
    });

    private static Template Fence => Template.Of(() => new SceneObject("Fence").With(HutModels.Fence));

    private static Template Icon => Template.Of(() => new SceneObject("Waiting rider")
        .With(new UiRect { Size = new(IconSize) }, new Image { Color = Palette.Ink.WithAlpha(0.9f), Radius = 24 })
        .With(new SceneObject("Portrait").With(new UiRect { Size = new(IconSize - 12) }, new Image())));

    public static ConveyorBeltLiftSystem Conveyor(SceneObject lane, Lift lift)
    {
        var row = lane.Child("Conveyor");
        var system = row.Add(new ConveyorBeltLiftSystem
        {
            beltSize = LiftTuning.BeltSize,
            fenceSize = HutModels.FenceLength,
            lift = lift,
            fence = Fence,
            startBeltTemplate = StartBelt,
            middleBeltTemplate = MiddleBelt,
            endBeltTemplate = EndBelt,
        });
        // Takes the same speed constant as the belts, so that the queue and the surfaces under it
        // agree.
        var controller =
            row.Add(new QueueController { conveyorSystem = system, conveyorBeltSpeed = LiftTuning.BeltSpeed });
        row.Child("Loading area").At(0, 1).With(
            new BoxCollider { IsTrigger = true, Size = new(1.5f, 1) },
            new QueueLoadingArea { queueController = controller });
        return system;
    }

    /// <summary>Carries riders out of a top station that sets them down with little or no speed of their own.</summary>
    public static void RunOut(SceneObject lane)
    {
        // The belts are centred at 0 and at one BeltSize, so they meet edge to edge and carry on
        // to the right, away from a top station's rope.
        for (var i = 0; i < 2; i++)
            lane.Adopt(Belt("Run-out belt", LiftTuning.RunOutSpeed, LiftTuning.BeltGrip, HutModels.Belt))
                .At(i * LiftTuning.BeltSize, 0);
    }

    public static GondolaQueue WaitingRoom(SceneObject lane)
    {
        var board = lane.Child("Queue board").At(-LiftTuning.MotorReach, 8.2f).Scaled(1.2f / IconSize)
            .With(new UiRect { Size = new(10 * IconSize, IconSize) },
                new Canvas { Space = CanvasSpace.World, TakesHits = false });
        var icons = board.Child("Icons").With(new UiRect(), new Stack { Spacing = 12 });
        // The box rests on the ground and reaches from x = -2.9 to x = 0.5 and up to y = 3.
        return lane.Child("Waiting room").At(-1.2f, 1.5f)
            .With(new BoxCollider { IsTrigger = true, Size = new(3.4f, 3) })
            .Add(new GondolaQueue { imageParent = icons, queueIconTemplate = Icon, gondolaTemplate = LiftItems.Cabin });
    }

    /// <summary>
    /// A belt lies flush with the snow. It feels for skis with a thin trigger, so it has no edge to trip on.
    /// </summary>
    private static SceneObject Belt(string name, float speed, float grip, Model model, bool arrows = true)
    {
        var belt = new SceneObject(name).With(model);
        var gate = belt.Child("Gate").At(0, 0.9f).With(new Body { Kind = BodyKind.Kinematic })
            .Add(new BoxCollider { IsTrigger = true, Size = new(0.9f, 0.8f) });
        // Turned by -90 degrees, the strip's y axis runs along the belt, which is why the belt's
        // length is its y scale. Without arrows the effector is given null.
        var strip = arrows
            ? belt.Child("Arrows").At(0, 0.2f, 0.78f).Turned(z: -90).Scaled(0.26f, LiftTuning.BeltSize - 0.1f, 1)
                .Add(new MeshRenderer(HutModels.ArrowStrip, HutModels.Arrows))
            : null;
        return belt.With(
            new Body { Kind = BodyKind.Kinematic },
            new BoxCollider { IsTrigger = true, Size = new(LiftTuning.BeltSize, 0.3f), Offset = new(0, -0.07f) },
            new SurfaceEffector { speed = speed, forceScale = grip, arrows = strip, arrowSpeed = -0.04f },
            new Conveyor { speed = speed, triggerMovementBox = gate });
    }
}
