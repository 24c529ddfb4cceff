/*
 * Builds the screens of a run: the stress readout with its notices, the clock and play controls,
 * and the rider's controls. Each public method makes its controller object first, stores the
 * pieces in that object's fields as they are laid out, and attaches it to the finished screen.
 * Presses go straight to the controllers or to static managers such as TimeManager. Objects that
 * other code must hold come back through out parameters, and the rider controls also write into
 * the manager passed in.
 */
using GameModeChangeAction = Tovrin.Tutorials.Actions.GameModeChangeAction;

namespace Veskarin.Content;

/// <summary>What is on screen during a run.</summary>
public static class RunScreens
{
    private const float RiderBarWidth = 306;

    public static SimulationUI Hud(out SafetyManager gauge, out RunHint hint)
    {
        // This one label is both laid out in the plate and given to the gauge as its text. Its
        // width is fixed at 72, so a change from one digit to three does not push the meter about.
        var percentage = Ui.Heading("0%").Named("StressPercentage").Aligned(Anchor.Right).Sized(72);
        var plate = Ui.Row(Ui.Meter(out var bar, width: 220, height: 16), percentage).Spaced(12);
        // The meter has to be built before this, since its out value is the bar that the gauge
        // drives. The gauge sits on an inactive object of its own, outside the returned screen, so
        // the caller gets it only through the out parameter.
        gauge = new SceneObject("Stress gauge").Inactive().Add(new SafetyManager
        {
            currentForceText = percentage,
            forceImage = bar,
            forceColours = new Gradient(Theme.Number, Theme.Gold, Theme.Failure),
            percentageFormat = NumberTexts.Percent,
            changeInForceSpeed = 0.02f,
        });
        var stress = Ui.Tool(Icons.Stress, RunTexts.Stress, Graph.ForceIndicatorToggle).AtLeast(84, 68);
        // The speed is shown once, by the clock's own buttons.
        var readouts = Ui.Bar(stress, plate);
        // The notice stands beside the readouts, in the band at the top that a tutorial's balloon and its mascot
        // keep clear of.
        var top = Ui.Column(
            Ui.Row(readouts.Padded(new Insets(6, 6, 20, 6)), Paused()).Spaced(Theme.Spacing).Aligned(Anchor.Centre),
            hint = Hint());
        return Ui.Screen(new SimulationUI(), top.Docked(Anchor.Top));
    }

    /// <summary>
    /// The card and the tutorial tools are built by the caller and only placed here, stacked in the
    /// top right corner.
    /// </summary>
    public static BuilderSimulationToolbar Toolbar(UiRect objectivesCard, TutorialToolPanel tutorialTools)
    {
        var toolbar = new BuilderSimulationToolbar();
        var pause = Ui.Tool(Icons.Pause, RunTexts.Pause, TimeManager.TogglePause).Anchored("pause");
        // The glyph leaves the button's own inks and goes to the toolbar, which holds an active
        // and an inactive colour for it. Left in the list, it would have two owners for its
        // colour. The two colours below are given by the names of theme entries.
        pause.Inks.Remove(toolbar.pauseImage = pause.Glyph);
        (toolbar.pauseActiveColour, toolbar.pauseInactiveColour) = (new(nameof(Theme.Selected)), new(nameof(Theme.Text)));
        toolbar.simSpeedText = Ui.Title("1").Named("Speed").Coloured(Theme.Number).Aligned(Anchor.Centre).Sized(44);

        var clockBar = Ui.Bar(
            pause,
            Ui.Tool(Icons.Slower, RunTexts.Slower, TimeManager.DecreaseSpeed),
            toolbar.simSpeedText,
            Ui.Tool(Icons.Faster, RunTexts.Faster, TimeManager.IncreaseSpeed));
        // Above the clock, where the building view has its view tools: at the right edge of the middle, it covered
        // the finish, which the views of a run often leave there.
        var zoom = Ui.Bar(
            Ui.Tool(Icons.Plus, RunTexts.ZoomIn, CameraControllerNew.ZoomIn),
            Ui.Tool(Icons.Minus, RunTexts.ZoomOut, CameraControllerNew.ZoomOut))
            .Docked(Anchor.BottomRight, y: Theme.BigButtonSize.Y + Theme.Spacing * 2);
        // A tutorial points at whichever of the two is on screen.
        var stop = Ui.Big(Icons.Stop, RunTexts.Stop, Theme.Stop, toolbar.PlayStop)
            .Anchored(GameModeChangeAction.StartStopButton);
        // The recorder is laid out within the run controls, so it shows and hides together with
        // the clock and the stop button.
        var recorder = Ui.Bar(Ui.Tool(Icons.Replay, RunTexts.Recorder, BuilderSimulationToolbar.Recorder));

        // The Run button and the box of run controls share the bottom right corner. The box is
        // built off, so the screen starts with Run alone; the toolbar holds both, as playButton
        // and runControls, to swap them. Run and Stop both call PlayStop and carry the same anchor
        // name, which stays unambiguous only while one of them is shown.
        return Ui.Screen(
            toolbar,
            // However many rows the card has, the tutorial's tools stay under it.
            Ui.Column(objectivesCard, tutorialTools).Aligned(Anchor.TopRight)
                .Set(column => column.Get<Stack>().Stretch = false).Docked(Anchor.TopRight),
            Ui.Big(Icons.Play, RunTexts.Run, Theme.Go, toolbar.PlayStop).Anchored("play")
                .Anchored(GameModeChangeAction.StartStopButton)
                .Docked(Anchor.BottomRight).Into(out toolbar.playButton),
            Ui.Box(Ui.Row(recorder, clockBar, stop).Spaced(16).Docked(Anchor.BottomRight), zoom)
                .Filling().Off().Into(out toolbar.runControls),
            Ui.Button(Icons.Mountain, RunTexts.Editor, GameModeManager.ToMapEditor, Theme.Floating).Shadowed()
                .Sized(Theme.BigButtonSize.X).Into(out toolbar.toSandbox)
                // Under the level's header.
                .Docked(Anchor.TopLeft, y: -96));
    }

    public static RiderControlPanel RiderControls(ControllableObjectManager riders, out FollowSkierCamToggle toggle)
    {
        // One object under three names: the local, the manager's field and the out parameter. It
        // must exist before the bars, whose buttons are stored in it and call its methods.
        var block = toggle = riders.followSkierCamToggle = new FollowSkierCamToggle();
        // The bar is placed by its bottom left corner, then given a centre pivot. Its width
        // matters elsewhere too: the joystick plate repeats it, and the action bar starts one
        // spacing to the right of it.
        block.riderControlsInner = Ui.Bar(
            block.leftArrow = Ui.Tool(Icons.ChevronLeft, RunTexts.PreviousRider, riders.RiderToTheLeft),
            FollowButton(block).Growing(),
            block.rightArrow = Ui.Tool(Icons.ChevronRight, RunTexts.NextRider, riders.RiderToTheRight))
            .Sized(RiderBarWidth).At(Anchor.BottomLeft).Set(bar => bar.Pivot = Anchor.Centre);

        var jump = Held(Icons.Up, RunTexts.Jump, riders.ButtonJumpDown, riders.ButtonJumpHold, riders.ButtonJumpUp);
        // The glyph's own picture is turned off and it serves as a holder for two icons: the
        // vehicle's, which starts without a picture and is kept in the block, and a small arrow
        // above it.
        jump.Glyph.Enabled = false;
        jump.Glyph.Holding(
            block.vehicleIcon = Ui.Icon(null, 44).At(Anchor.Centre, 0, -4),
            Ui.Icon(Icons.Up, 20).At(Anchor.Centre, 0, 18));
        var actions = Ui.Bar(
            Held(Icons.Faster, RunTexts.Accelerate,
                riders.ButtonAccelerateDown, riders.ButtonAccelerateHold, riders.ButtonAccelerateUp)
                .Keyed(InputControl.VehicleAccelerate).Into(out block.accelerate),
            Held(Icons.Slower, RunTexts.Brake, riders.ButtonBrakeDown, riders.ButtonBrakeHold, riders.ButtonBrakeUp)
                .Keyed(InputControl.VehicleBrake).Into(out block.brake),
            jump.Keyed(InputControl.RiderJump).Into(out block.jumpButton),
            Ui.Tool(Icons.FlipX, RunTexts.Turn, riders.FlipDirection)
                .Keyed(InputControl.FlipRider).Into(out riders.flipButton),
            Ui.Tool(Icons.Down, RunTexts.Dismount, riders.Dismount).Keyed(InputControl.RiderDisconnect));
        // The block and the manager share this button. The line has to follow the bar above, whose
        // Into call is what sets the block's field.
        riders.jumpButton = block.jumpButton;

        // The bar would rise to make room for the stick, which leaves a hole whenever a lift hides the stick.
        // So its frame is lowered, and the stick goes on top.
        return Ui.Screen(
            new RiderControlPanel(),
            Ui.Box(block.riderControlsInner).At(Anchor.BottomLeft, y: -224),
            Joystick(block).Docked(Anchor.BottomLeft, y: Theme.BigButtonSize.Y + Theme.Spacing),
            actions.Docked(Anchor.BottomLeft, x: RiderBarWidth + Theme.Spacing)).Also(block);
    }

    /// <summary>
    /// The label starts empty, and two components work on it: PauseNotice holds the text to show,
    /// and ShownWithText ties the plate's visibility to the label. Both must be given the same
    /// label, or the plate and its words would part ways.
    /// </summary>
    private static UiRect Paused()
    {
        var label = Ui.Heading("").Coloured(Theme.Selected).Named("Paused");
        return Ui.Row(label).Aligned(Anchor.Centre).Padded(new Insets(28, 10)).Plated(Theme.Navy.WithAlpha(0.78f))
            .Untouchable()
            .Also(new ShownWithText { label = label }, new PauseNotice { label = label, text = RunTexts.Paused });
    }

    /// <summary>
    /// Each topic maps to a pair of texts, first what happened and then what to do about it;
    /// several topics share the same second text. A new topic needs its own entry here. The label
    /// is turned navy in the initializer, to be read against the plate's selection colour.
    /// </summary>
    private static RunHint Hint()
    {
        var label = Ui.Heading("").Wrapping().Aligned(Anchor.Centre).Named("RunHint");
        var plate = Ui.Column(label).Padded(new Insets(20, 14)).Sized(660).Plated(Theme.Selected).Untouchable();
        return plate.Also(new ShownWithText { label = label }).Owner.Add(new RunHint
        {
            label = label.Coloured(Theme.Navy),
            keyMarkup = "<b>{0}</b>",
            texts =
            {
                [RunHint.Topic.Throttle] = (RunTexts.Idle, RunTexts.HoldThrottle),
                [RunHint.Topic.Stuck] = (RunTexts.Stuck, RunTexts.GoAndMend),
                [RunHint.Topic.LooseRope] = (RunTexts.LooseRope, RunTexts.GoAndRoute),
                [RunHint.Topic.PartBroke] = (RunTexts.PartBroke, RunTexts.GoAndSee),
                [RunHint.Topic.RopeRubbed] = (RunTexts.RopeRubbed, RunTexts.GoAndMend),
                [RunHint.Topic.RopeOverloaded] = (RunTexts.RopeOverloaded, RunTexts.GoAndMend),
                [RunHint.Topic.Crashed] = (RunTexts.Crashed, RunTexts.GoAndMend),
                [RunHint.Topic.ObjectiveMissed] = (RunTexts.ObjectiveMissed, RunTexts.GoAndMend),
            },
        });
    }

    /// <summary>
    /// As with the jump button, the glyph is only a holder: the rider's icon, without a picture at
    /// first, and the camera's icon are both kept in the block.
    /// </summary>
    private static Button FollowButton(FollowSkierCamToggle block)
    {
        var button = Ui.Tool(null, RunTexts.Follow, block.CycleFollow).Keyed(InputControl.ToggleFollowCamera);
        button.Glyph.Enabled = false;
        button.Glyph.Holding(
            block.riderIcon = Ui.Icon(null, 52).At(Anchor.Centre, 0, 2),
            block.cameraIcon = Ui.Icon(Icons.Camera, 30).At(Anchor.Centre));
        return button;
    }

    /// <summary>
    /// The handle, 76 across, lies centred on a track 176 wide. It is set to take hits and carries
    /// the VirtualJoystick itself, so the drag begins on the handle and not on the track.
    /// </summary>
    private static UiRect Joystick(FollowSkierCamToggle block)
    {
        block.virtualJoystick = new VirtualJoystick();
        var handle = Ui.Plate(Theme.Hover, 38).Sized(76, 76).At(Anchor.Centre).Set(plate => plate.TakesHits = true)
            .Holding(Ui.Quiet(RunTexts.Lean).Coloured(Theme.Text).At(Anchor.Centre)).Also(block.virtualJoystick);
        return Ui.Box(
            Ui.Plate(Theme.Well, 20).Sized(176, 40).At(Anchor.Centre),
            KeyName(InputControl.RiderLeanBackward).At(Anchor.Left, 28),
            KeyName(InputControl.RiderLeanForward).At(Anchor.Right, -28),
            handle).Plated().Sized(RiderBarWidth, Theme.BigButtonSize.Y).Into(out block.joystick);
    }

    /// <summary>
    /// The three actions are set on the button's separate press, hold and release events, so the
    /// manager can follow a control for as long as it is held, where a plain tool has a single
    /// action.
    /// </summary>
    private static SuperButton Held(Picture icon, Words word, Action down, Action hold, Action up)
    {
        var button = Ui.AsTool(new SuperButton(), icon, word);
        (button.onDown.function, button.onHold.function, button.onUp.function) = (down, hold, up);
        return button;
    }

    /// <summary>
    /// Hangs the key's label in the tool's top right corner and returns the tool as its own type,
    /// so a chain can go on to Into with a typed field.
    /// </summary>
    private static T Keyed<T>(this T tool, InputControl control) where T : Component =>
        tool.Holding(KeyName(control).At(Anchor.TopRight, -6, -2));

    /// <summary>
    /// The text starts empty; BindingLabel is told which control it stands for, so no key name is
    /// written here.
    /// </summary>
    private static Label KeyName(InputControl control) =>
        Ui.Lettering("", Theme.SmallSize, FontWeight.Bold, Theme.Number).Also(new BindingLabel { control = control });
}
