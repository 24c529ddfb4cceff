using Tovrin.Tutorials.Actions;
using Veskarin.Tests.GameFlow;
using Veskarin.Tests.Journeys.Campaigns;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>
/// Every arrow of the five tutorials, in a wide and in a small window: its tip at the control or the spot that its
/// step names, nothing clickable under it, neither that target nor a control beside it, and the Not quite message
/// never over it.
/// </summary>
public sealed class TutorialArrowTests
{
    public static TheoryData<string, int, int> Lessons => new(
        from lesson in new[] { "First Chair", "Over the Rooftop", "Hold Tight", "Mind the Gap", "Carpet Ride" }
        from window in new[] { (1920, 1080), (1024, 768) }
        select (lesson, window.Item1, window.Item2));

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Every_arrow_points_at_what_its_step_names_and_covers_nothing_that_can_be_clicked_nor_is_covered(
        string lesson, int width, int height)
    {
        using var game = TestGame.Start();
        game.Host.Display.Size = new Vector2(width, height);
        var level = Level(lesson);
        game.Enter(level);
        var tutorial = level.tutorial!;
        var arrowSteps = tutorial.allActions.Where(HasArrow).ToHashSet();
        var (seen, faults) = (new HashSet<Tovrin.Tutorials.Actions.Action>(), new List<string>());
        var misses = new Queue<int>(tutorial.allActions.OfType<HopCheckAction>()
            .SelectMany(hop => new[] { hop.noHopJump, hop.tooSoonJump, hop.tooLateJump }));

        for (var turn = 0; turn < 200 && TutorialManager.Active && seen.Count < arrowSteps.Count; turn++)
        {
            var shown = arrowSteps.Where(step => step.running && !seen.Contains(step)).ToList();
            if (shown.Count > 0)
            {
                // An arrow at an item or a material that is in hand already comes once the player puts it away.
                if (shown.Exists(step => step is PickItemArrowAction { type: var item } && InGameMapItemEditor.CurrentGhost?.type == item))
                    game.PressKey(Key.Escape);
                if (shown.Exists(step => step is PickMaterialArrowAction { material: var material } && ResourceManager.currentItemType == material))
                    game.Pick("Move");
                // Past the arrows that wait for a player who has not found the way, and the camera's glide.
                game.RunSeconds(4.5f).AwaitCamera().RunFrames(2);
                var looked = shown.FindAll(step => step.running);
                foreach (var step in looked)
                {
                    seen.Add(step);
                    faults.AddRange(Look(step).Select(fault => $"{Describe(step)}: {fault}"));
                }

                // Any wrong act brings the message, which must leave the arrow that shows the right one in sight.
                TutorialManager.PlayBlockSoundAndShowMessage();
                game.RunSeconds(0.6f);
                var message = UIManager.GetUI<TutorialThatsNotRightUI>().Get<UiRect>().ScreenRect;
                faults.AddRange(looked.Where(step => ArrowOf(step) is { } arrow && ArrowLook.Shape(arrow).Any(message.Contains))
                    .Select(step => $"{Describe(step)}: the Not quite message covers its arrow"));
            }
            Pass(game, tutorial, misses);
        }

        Assert.Empty(arrowSteps.Except(seen).Select(Describe));
        Assert.True(faults.Count == 0, $"{lesson} at {width} x {height}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Builds the parts that the running step asks for, with the pointer, so that later arrows find the structure as a
    /// player leaves it; any other step is let through as if done, since only the arrows are looked at here. A hop is
    /// missed in each of its ways in turn, so that the steps which tell each miss come up, then let through.
    /// </summary>
    private static void Pass(TestGame game, Tutorial tutorial, Queue<int> misses)
    {
        var step = TutorialManager.CurrentPosition;
        foreach (var running in tutorial.allActions.Where(action => action.running).ToList())
        {
            switch (running)
            {
                case BuildAction build:
                    Build(game, build.buildData);
                    break;
                case BulkBuildAction bulk:
                    bulk.buildActions.ForEach(part => Build(game, part));
                    break;
                case ToggleStressAction:
                    game.Press("Stress");
                    break;
                case GameModeChangeAction { gameMode: var mode }:
                    game.Press(mode == GameModeType.Simulation ? "Run" : "Stop");
                    break;
                case HopCheckAction when misses.TryDequeue(out var miss):
                    TutorialManager.NextPosition = miss;
                    EventManager.TriggerEvent(GameEvent.TutorialActionPassed);
                    break;
            }
        }
        game.RunFrames(2);
        if (TutorialManager.CurrentPosition == step)
            EventManager.TriggerEvent(GameEvent.TutorialActionPassed);
        game.RunFrames(2);
    }

    private static void Build(TestGame game, BuildData part)
    {
        var tool = part.type switch
        {
            GraphItemType.Jump => "Ramp",
            GraphItemType.MagicCarpet => "Carpet",
            var kind => kind.ToString(),
        };
        game.Pick(tool);
        if (GraphItem.CheckType(part.type, GraphItemType.Link))
            game.Draw((part.p1.X, part.p1.Y), (part.p2.X, part.p2.Y));
        else
            game.Click((part.p1.X, part.p1.Y));
    }

    private static CampaignLevel Level(string name) => name switch
    {
        "Mind the Gap" => SnowPark.MindTheGap,
        "Carpet Ride" => SnowPark.CarpetRide,
        _ => LiftLevels.Named(name),
    };

    private static bool HasArrow(Tovrin.Tutorials.Actions.Action step) => step switch
    {
        GameModeChangeAction change => change.showArrow,
        ArrowPointAction or DeleteAction or HopCheckAction => true,
        BuildAction build => build.arrow,
        _ => false,
    };

    private static IEnumerable<string> Look(Tovrin.Tutorials.Actions.Action step)
    {
        switch (step)
        {
            case ArrowPointAction { arrow: { } arrow } pointing:
                var key = step is GameModeChangeAction ? GameModeChangeAction.StartStopButton : pointing.targetKey;
                if (!UIManager.FindUIAnchorBox(key, out var box) || !arrow.Owner.IsActive)
                    return [$"'{key}' is not on screen"];
                var screen = Boot.Host.Display.Size;
                // At the control itself or the piece of it that is taken hold of, as the thumb of the slider that a
                // balloon calls "this", not at the row that holds it.
                var anchored = Anchored(key, box);
                IEnumerable<string> aim = anchored.FindInParents<Control>() is null ? [$"'{key}' is no control but what holds one"]
                    : anchored.Find<Slider>() is not null ? [$"'{key}' is a whole slider, where the thumb is what to take"] : [];
                return aim.Concat(ArrowLook.AtControl(arrow, new Rect(box.Min * screen, box.Size * screen), Marks(key, box)));
            case DeleteAction { arrow: { } arrow } delete:
                // The part to delete is one of the structure's, which the arrow keeps clear of as of all the others.
                return ArrowLook.AtSpot(arrow, delete.position, null);
            case HopCheckAction { arrow: { } arrow, mark: var mark }:
                // The run stands still for the key, with the view widened to the mark.
                return ArrowLook.AtSpot(arrow, (mark.From + mark.To) / 2, mark);
            case BuildAction { shownArrow: { } arrow, buildData: var data }:
                var isLink = GraphItem.CheckType(data.type, GraphItemType.Link);
                return ArrowLook.AtSpot(arrow, isLink ? (data.p1 + data.p2) / 2 : data.p1, isLink ? (data.p1, data.p2) : null);
            default:
                return ["no arrow shows"];
        }
    }

    /// <summary>
    /// What a player reads as part of the anchored control: the words beside it in its row or bar (its label) and
    /// whatever is painted within it (its count badge), wherever they lie.
    /// </summary>
    private static List<(string Name, Rect Box)> Marks(string key, Rect box)
    {
        var anchored = Anchored(key, box);
        var words = (anchored.Parent ?? anchored).FindAllInChildren<Label>()
            .Where(label => label.Text.Length > 0).Select(label => ($"words '{label.Text}'", label.Owner.Get<UiRect>().ScreenRect));
        var painted = anchored.FindAllInChildren<Image>().Where(image => image.Owner != anchored)
            .Select(image => ($"'{image.Owner.Name}'", image.Owner.Get<UiRect>().ScreenRect));
        return [.. words, .. painted];
    }

    private static SceneObject Anchored(string key, Rect box) =>
        Scene.FindAll<UIAnchor>().First(anchor => anchor.key == key && anchor.normalisedScreenBox == box).Owner;

    private static UiRect? ArrowOf(Tovrin.Tutorials.Actions.Action step) => step switch
    {
        ArrowPointAction pointing => pointing.arrow,
        DeleteAction delete => delete.arrow,
        BuildAction build => build.shownArrow,
        HopCheckAction hop => hop.arrow,
        _ => null,
    };

    private static string Describe(Tovrin.Tutorials.Actions.Action step) => step switch
    {
        ArrowPointAction pointing => $"{step.GetType().Name} '{pointing.targetKey}' at {step.start}",
        _ => $"{step.GetType().Name} at {step.start}",
    };
}
