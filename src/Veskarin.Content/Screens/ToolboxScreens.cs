namespace Veskarin.Content;

/// <summary>The bars that come up for a selection in build mode, and the panel of settings beside them.</summary>
public static class ToolboxScreens
{
    /// <summary>A selection's bar hangs in the sky, under the hint; lower down it would hide the slope.</summary>
    private const float UnderTheHeader = -152;

    private const float SliderWidth = 220;

    /// <summary>Over the view tools, and over the clock and the zoom where a run shows them in that place.</summary>
    private static readonly float AboveTheRightTools = 2 * Theme.BigButtonSize.Y + 4 * Theme.Spacing;

    public static BuilderGraphItemsToolbox Parts()
    {
        // Picking up, copying and removing parts each sound for themselves.
        var box = new BuilderGraphItemsToolbox();
        return Floating(box,
            Ui.Unclicked(Ui.Tool(Icons.Move, ToolboxTexts.Move, box.Move)),
            Ui.Unclicked(Ui.Tool(Icons.Copy, ToolboxTexts.Copy, box.Copy)),
            Ui.Unclicked(Ui.Tool(Icons.Delete, ToolboxTexts.Remove, box.Delete)),
            Ui.Divider(),
            Ui.Tool(Icons.Close, ToolboxTexts.Done, box.Close));
    }

    public static BuilderCopyToolbox Copy()
    {
        var box = new BuilderCopyToolbox();
        return Floating(box,
            Ui.Row(Ui.Quiet(ToolboxTexts.CopyHint).Wrapping().Sized(120)).Padded(new Insets(12, 0)),
            Held(Icons.Undo, ToolboxTexts.TurnLeft, box.RotateZNegative),
            Held(Icons.Redo, ToolboxTexts.TurnRight, box.RotateZPositive),
            Ui.Tool(Icons.FlipX, ToolboxTexts.Mirror, box.FlipX),
            Ui.Tool(Icons.FlipY, ToolboxTexts.Flip, box.FlipY),
            Ui.Divider(),
            Ui.Tool(Icons.Delete, ToolboxTexts.Discard, box.Delete),
            Ui.Tool(Icons.Check, ToolboxTexts.Paste, box.Close).Set(button => button.Style = Theme.Go));
    }

    public static BuilderMapItemsToolbox MapItems()
    {
        var box = new BuilderMapItemsToolbox();
        return Floating(box,
            Ui.Tool(Icons.Move, ToolboxTexts.Move, box.Move),
            Held(Icons.Undo, ToolboxTexts.TurnLeft, box.RotateZPositive),
            Held(Icons.Redo, ToolboxTexts.TurnRight, box.RotateZNegative),
            box.flipXButton = Ui.Tool(Icons.FlipX, ToolboxTexts.Mirror, box.FlipX),
            box.flipYButton = Ui.Tool(Icons.FlipY, ToolboxTexts.Flip, box.FlipY),
            Ui.Tool(Icons.Delete, ToolboxTexts.Remove, box.Delete),
            Ui.Divider(),
            Ui.Tool(Icons.Close, ToolboxTexts.Done, box.Close));
    }

    public static DefaultToolbox Settings()
    {
        var container = new DefaultToolbox();
        // In the corner under the slope, which climbs to its finish at the right: half way up that edge it hid the finish.
        UiRect panel = Ui.Panel().Sized(420).Into(out container.innerParent)
            .Docked(Anchor.BottomRight, y: AboveTheRightTools);

        AddMapItem(panel);
        AddLift(panel);
        AddCannon(panel);
        AddVehicles(panel);
        AddCarpet(panel, container);
        return panel.As(container, UiPose.Gone(x: 24));
    }

    /// <summary>A bar of tools for the selection.</summary>
    public static T Floating<T>(T toolbox, params Component[] tools) where T : Toolbox =>
        Ui.Bar(tools).Docked(Anchor.Top, y: UnderTheHeader).As(toolbox, UiPose.Gone(y: 16));

    /// <summary>A tool that acts at the press, and over and over while it is held.</summary>
    public static Button Held(Picture icon, Words word, Action step) =>
        Ui.Tool(icon, word).Also(new UIButtonHold().Set(hold => hold.onHold += step));

    private static void AddMapItem(UiRect panel)
    {
        var box = new MapitemToolbox();
        box.rotateSlider = Ui.Slider(-180, 180, box.rotateSliderChanged, whole: true, SliderWidth);
        box.rotateText = Ui.Number("").Aligned(Anchor.Right).Sized(48).Named("ItemTurnValue");
        Fill(panel, box,
            Ui.Button(Icons.FlipX, ToolboxTexts.TurnAround, box.flipButtonChanged).Into(out box.flipRow),
            Ui.Labelled(ToolboxTexts.Turn, box.rotateSlider.Anchored("ItemTurn"), box.rotateText)
                .Into(out box.rotateRow));
    }

    private static void AddLift(UiRect panel)
    {
        var box = new LiftToolbox();
        box.queueSlider = Ui.Slider(0, 10, box.QueueSliderOnChange, whole: true, SliderWidth);
        Fill(panel, box,
            Ui.Labelled(ToolboxTexts.Queue, box.queueSlider).Into(out box.queueRow),
            Ui.Button(Icons.Hut, ToolboxTexts.SwapHut, box.ChangeHut).Into(out box.hutChangeRow));
    }

    private static void AddCannon(UiRect panel)
    {
        var box = new SnowCannonToolbox();
        box.powerSlider =
            Ui.Slider(0, SnowCannonToolbox.powerSliderMaxValue, box.PowerSliderOnChange, width: SliderWidth);

        // Angles run clockwise from the right, so these go from the left over the top.
        box.angleSlider = Ui.Slider(190, 350, box.AngleSliderOnChange, width: SliderWidth);
        Fill(panel, box,
            Ui.Labelled(ToolboxTexts.Power, box.powerSlider),
            Ui.Labelled(ToolboxTexts.Angle, box.angleSlider),
            box.autoRotateToggle = Ui.Switch(ToolboxTexts.Swing, box.AutoAngleOnChange));
    }

    private static void AddVehicles(UiRect panel)
    {
        var (box, group) = (new PersonToolbox(), new ToggleGroup());
        Words[] vehicles =
        [
            RiderTexts.Skis, RiderTexts.Snowboard, RiderTexts.Snowmobile, RiderTexts.Motorbike,
            RiderTexts.MountainBike,
        ];
        box.vehicleToggles = [.. vehicles.Select((word, index) => Ui.Tab(null, word, on => Choose(on, index), group))];
        Fill(panel, box, Ui.Cells(new Vector2(182, Theme.ControlHeight), 2, [.. box.vehicleToggles]).Also(group));

        void Choose(bool on, int index)
        {
            if (on)
                box.ChangeVehicle(index);
        }
    }

    private static void AddCarpet(UiRect panel, DefaultToolbox container)
    {
        var box = container.turboSpeedJumpToolbox = new TurboSpeedJumpToolbox { container = container };
        box.speedText = Ui.Number("").Aligned(Anchor.Right).Sized(32).Named("CarpetSpeedValue");
        box.speedSlider = Ui.Slider(-5, 5, whole: true, width: SliderWidth).Set(slider => slider.Value = 3);
        box.speedSlider.Changed += box.speedChanged;
        // The thumb is what a player takes hold of, so an arrow to the speed points at it.
        box.speedSlider.Handle!.Anchored("CarpetSpeed");
        Fill(panel, box, Ui.Labelled(ToolboxTexts.CarpetSpeed, box.speedSlider, box.speedText));
    }

    private static void Fill(UiRect panel, BottomToolbox toolbox, params Component[] rows)
    {
        toolbox.rows = [.. rows.Select(row => row.Off().Owner)];
        panel.Holding(rows).Also(toolbox);
    }
}
