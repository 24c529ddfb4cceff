/*
 * Assembles the building interface from nested layout calls and hands the finished controls to the
 * components that run them. Make creates the panel and docks its groups; the private methods build
 * one group or one button each. Wiring happens in two ways: a control is stored in a field of the
 * panel, budget or button that will update it, or a behaviour is attached with Also. After that
 * the class keeps no state, so later changes come from those components.
 */
namespace Veskarin.Content;

/// <summary>The build panel: tools on the left, materials below, the cost and a hint above.</summary>
/// <remarks>A button's anchor for tutorials is its English word.</remarks>
public static class BuildScreen
{
    /// <summary>
    /// The editor supplies the components attached to the tool rail and the materials bar, while
    /// the budget receives the labels it writes to.
    /// </summary>
    public static BuilderUI Make(InGameEditor editor, BudgetController budget)
    {
        // Created before the layout because the buttons below take its methods as click handlers
        // and are stored in its fields.
        var panel = new BuilderUI();
        return Ui.Screen(panel,
            Ui.Column(Ui.Row(Money(budget)).Aligned(Anchor.Centre), Hint()).Docked(Anchor.Top),
            Tools(editor.touchscreenTools).Docked(Anchor.Left),
            Ui.Bar(
                panel.undo = Tool(Icons.Undo, BuildTexts.Undo, InputControl.Undo, panel.Undo),
                panel.redo = Tool(Icons.Redo, BuildTexts.Redo, InputControl.Redo, panel.Redo),
                Tool(Icons.Clear, BuildTexts.Clear, InputControl.None, panel.Clear)).Docked(Anchor.BottomLeft),
            Materials().Also(editor.buildingMaterialButtons).Docked(Anchor.Bottom),
            Views(panel).Docked(Anchor.BottomRight, y: Theme.BigButtonSize.Y + Theme.Spacing * 2));
    }

    /// <summary>
    /// Build, Move and Delete carry a tool value for the rail's component, whereas Select and Brace
    /// do not and bring behaviours of their own. The last Also belongs to the whole rail, not to
    /// the Brace button.
    /// </summary>
    private static UiRect Tools(TouchscreenTools tools) => Ui.Rail(
        Palette(Icons.Build, BuildTexts.Build, TouchscreenTools.Tools.Build),
        Palette(Icons.Move, BuildTexts.Move, TouchscreenTools.Tools.Move),
        Palette(Icons.Delete, BuildTexts.Delete, TouchscreenTools.Tools.Delete),
        Tool(Icons.Select, BuildTexts.Select, InputControl.AdditiveSelection).Also(new SelectionTool()),
        Ui.Rule(),
        Tool(Icons.Triangle, BuildTexts.Brace, InputControl.Multibuild, tools.multiBuild.Toggle, BuildTexts.BraceTip)
            .Also(tools.multiBuild)).Also(tools);

    /// <summary>
    /// Stress passes no click handler, since its behaviour is the attached StressToggle; its tip is
    /// what turns its tooltip on despite having no key.
    /// </summary>
    private static UiRect Views(BuilderUI panel) => Ui.Bar(
        Tool(Icons.Grid, BuildTexts.Grid, InputControl.ToggleGrid, panel.Grid).Also(new GridToggleHighlight()),
        Tool(Icons.Stress, BuildTexts.Stress, InputControl.None, tip: BuildTexts.StressTip).Also(new StressToggle()),
        Tool(Icons.Centre, BuildTexts.Centre, InputControl.None, panel.CentreCamera),
        panel.view3D = Tool(Icons.Cube, BuildTexts.View3D, InputControl.ToggleCamera, CameraManager.ToggleCamera));

    /// <summary>
    /// Both labels start empty and are stored in the budget controller, so they must be assigned
    /// here before it has anything to write into. The minimum of 320 by 80 keeps the plate from
    /// shrinking around empty or short amounts.
    /// </summary>
    private static UiRect Money(BudgetController budget) => Ui.Column(
            Ui.Quiet(BuildTexts.Spent).Aligned(Anchor.Centre),
            Ui.Row(
                    budget.moneySpent = Ui.Title("").Named("Spent"),
                    budget.budgetMax = Ui.Title("").Coloured(Theme.Number).Named("Budget"))
                .Aligned(Anchor.Centre))
        .Spaced(0).Padded(new Insets(Theme.Padding, 8)).AtLeast(320, 80).Plated().Anchored("Budget");

    /// <summary>
    /// One label is shared by two components: ShownWithText and BuildHint, which also holds the
    /// text for each topic. The texts initializer adds entries to the dictionary BuildHint already
    /// has and does not assign a new one, so that dictionary must exist once BuildHint is
    /// constructed. A new topic needs its text added here.
    /// </summary>
    private static UiRect Hint()
    {
        var label = Ui.Paragraph("").Aligned(Anchor.Centre).Named("BuildHint");
        // As wide as its text up to a limit, so that a short hint leaves the panels at the top corners their room.
        return Ui.Column(label).Padded(new Insets(20, 10)).AtMost(620, 0).Plated(Theme.Navy.WithAlpha(0.78f)).Untouchable()
            .Also(new ShownWithText { label = label }, new BuildHint
            {
                label = label,
                texts =
                {
                    [BuildHint.Topic.Move] = BuildTexts.MoveHint,
                    [BuildHint.Topic.Delete] = BuildTexts.DeleteHint,
                    [BuildHint.Topic.Select] = BuildTexts.SelectHint,
                    [BuildHint.Topic.PlaceItem] = BuildTexts.PlaceItemHint,
                    [BuildHint.Topic.FirstHut] = BuildTexts.FirstHutHint,
                    [BuildHint.Topic.FirstAnchor] = BuildTexts.FirstAnchorHint,
                    [BuildHint.Topic.FirstPart] = BuildTexts.FirstPartHint,
                    [BuildHint.Topic.FirstRamp] = BuildTexts.FirstRampHint,
                    [BuildHint.Topic.Broken] = BuildTexts.BrokenHint,
                    [BuildHint.Topic.BrokenRamp] = BuildTexts.BrokenRampHint,
                    [BuildHint.Topic.NearMiss] = BuildTexts.NearMissHint,
                    [BuildHint.Topic.Brace] = BuildTexts.BraceHint,
                    [BuildHint.Topic.LooseRampEnd] = BuildTexts.LooseRampEndHint,
                    [BuildHint.Topic.NeedsWheel] = BuildTexts.NeedsWheelHint,
                    [BuildHint.Topic.PlaceWheel] = BuildTexts.PlaceWheelHint,
                    [BuildHint.Topic.RouteRope] = BuildTexts.RouteRopeHint,
                    [BuildHint.Topic.RoutingRope] = BuildTexts.RoutingRopeHint,
                    [BuildHint.Topic.RopeInGround] = BuildTexts.RopeInGroundHint,
                    [BuildHint.Topic.Ready] = BuildTexts.ReadyHint,
                },
            });
    }

    /// <summary>
    /// The order here is the order on the bar. Entries made by Part describe themselves through a
    /// template, while the last three are map items listed by kind; the hut button covers both the
    /// start and the end hut.
    /// </summary>
    private static UiRect Materials() => Ui.Bar(
        Part(PartTemplates.Plank, InputControl.Plank, GameEvent.PlankButtonPressed),
        Part(PartTemplates.Log, InputControl.Log, GameEvent.LogButtonPressed),
        Part(PartTemplates.Rope, InputControl.Rope, GameEvent.RopeButtonPressed),
        Part(PartTemplates.Wheel, InputControl.Wheel, GameEvent.WheelButtonPressed),
        Part(PartTemplates.Ramp, InputControl.Jump, GameEvent.JumpButtonPressed),
        Part(PartTemplates.Support, InputControl.Support, GameEvent.SupportButtonPressed),
        Part(PartTemplates.Carpet, InputControl.MagicCarpet, GameEvent.MagicCarpetButtonPressed),
        Material(Icons.Anchor, BuildTexts.Anchor, new ItemButtonInGame
        {
            kinds = [MapItemType.foundation02],
            graphType = GraphType.Tower,
            onlyActive = true,
            keyBinding = InputControl.Foundation,
            clickEvent = GameEvent.FoundationButtonClicked,
        }),
        Material(Icons.Hut, BuildTexts.Hut, new ItemButtonInGame
        {
            kinds = [MapItemType.startHut, MapItemType.endHut],
            graphType = GraphType.Tower,
        }),
        Material(Icons.Cannon, BuildTexts.Cannon, new ItemButtonInGame
        {
            kinds = [MapItemType.other3],
            clickEvent = GameEvent.SnowCannonButtonClicked,
        }));

    /// <summary>
    /// Icon, label, resource type and graph type are read from the template's GraphItem, so
    /// changing the part changes its button too. Only the key and the click event have to be
    /// matched by hand.
    /// </summary>
    private static Control Part(Template template, InputControl key, GameEvent clicked)
    {
        var part = template.Get<GraphItem>();
        return Material(part.icon, part.label, new BuildingItemButton
        {
            resourceType = part.graphItemType,
            graphType = part.graphType,
            keyBinding = key,
            clickEvent = clicked,
        });
    }

    /// <summary>
    /// A bare control: a material is taken up as the pointer goes down, not by a click, and it sounds then, so the
    /// release stays silent.
    /// </summary>
    private static Control Material(Picture? icon, LanguageKey word, BuildingButton button)
    {
        // Badged returns the count label through its out parameter; the button then receives that
        // label and the glyph, so the control has to be built before the button can be filled in.
        var control = Ui.Unclicked(Ui.AsTool(new Control(), icon, word).Padded(new Insets(6, 8, 6, 0)))
            .Badged(out var count);
        (button.icon, button.resourceCountText) = (control.Glyph.Sized(30, 30), count);
        // The tooltip takes the key binding as it stands now, so callers set keyBinding in the
        // button's initializer, before this call.
        return control.Anchored(word.key).Also(button, new MouseOverTooltip { inputControl = button.keyBinding });
    }

    /// <summary>
    /// No click handler is passed, because the attached TouchscreenTool carries the choice. Inside
    /// this class the bare name Palette means this method, not the colour class.
    /// </summary>
    private static Button Palette(Picture icon, LanguageKey word, TouchscreenTools.Tools tool) =>
        Ui.Tool(icon, word).Anchored(word.key).Also(new TouchscreenTool { tool = tool });

    /// <summary>
    /// The tooltip is enabled only if it adds something to the caption: a separate tip or a key.
    /// Undo has a key, so its tooltip shows the word and the key; Clear has neither, so its tooltip
    /// is disabled; Stress has only a tip, which replaces the word.
    /// </summary>
    private static Button Tool(
        Picture icon, LanguageKey word, InputControl key, Action? clicked = null, LanguageKey? tip = null) =>
        Ui.Tool(icon, word, clicked).Anchored(word.key).Also(new MouseOverTooltip
        {
            languageKey = tip ?? word,
            inputControl = key,
            isEnabled = tip != null || key != InputControl.None,
        });
}
