/*
 * Builds the objectives panel shown in a level, the card that tallies progress, and the result
 * panel with its medals and trophy. Medals and objective lines are templates whose factories
 * create the behaviour together with its controls; the lists and the ceremony receive such a
 * template and a parent to put the copies in. The small private builders supply the shared pieces:
 * an icon with a tooltip, a captioned award and the popping-in animation. Components such as
 * ObjectiveList and MedalCeremony are attached to their own layout before they are placed in a
 * panel, so placing the component brings that layout along.
 */
namespace Veskarin.Content;

/// <summary>
/// The objectives as the player meets them: on entering a level, in the corner of the screen, and at the end.
/// </summary>
public static class ObjectiveScreens
{
    /// <summary>
    /// Shared by the medals and both trophies, so that all awards in the ceremony have the same
    /// size.
    /// </summary>
    private const float MedalSize = 84;

    /// <summary>A medal without a caption, which names itself when the pointer rests on it.</summary>
    public static Template SmallMedal => Template.Of(() =>
    {
        // The order in this initialiser matters: ExplainedIcon assigns the tooltip variable, which
        // the next member then reads.
        var medal = new Medal { icon = ExplainedIcon(40, out var tooltip), tooltip = tooltip };
        return medal.icon.Also(medal).Owner;
    });

    /// <summary>
    /// A new LevelPanelItem is created on each run of the factory, so lines do not share their
    /// icon, label or tooltip.
    /// </summary>
    private static Template Line => Template.Of(() =>
    {
        var line = new LevelPanelItem { greenTextFontSize = 28 };
        return Ui.Row(line.icon = ExplainedIcon(32, out line.tooltip), line.label = Ui.Heading("").Growing())
            .Spaced(16).AtLeast(0, 44).Also(line).Owner;
    });

    private static Template ResultMedal => Template.Of(() =>
    {
        // The animation is stored in the medal and also attached to the award below; both must be
        // the same object, or the medal would control an animation that is not on its own picture.
        var medal = new Medal { anim = PoppingIn(), caption = AwardCaption("") };
        return Award(medal.icon = Ui.Icon(null, MedalSize), medal.caption).Also(medal.anim, medal).Owner;
    });

    /// <summary>
    /// In keyMarkup the doubled braces come out as a literal {0}, a place for the key's name to be
    /// formatted in later. The colour uses the first six digits of the hex text and drops whatever
    /// follows them.
    /// </summary>
    public static ObjectivesPanel Panel()
    {
        // Ahead of the header, which reads the same key to open the pause menu.
        var panel = new ObjectivesPanel
        {
            actionPriority = ActionPriority.High,
            keyMarkup = $"<color=#{Theme.Number.ToHex()[..6]}>{{0}}</color>",
        };
        return Ui.Panel(
            panel.title = Ui.Title("").CutToFit(),
            panel.briefing = Ui.Paragraph("").Coloured(Theme.Quiet),
            panel.mainObjectives = List(ObjectiveTexts.Main),
            panel.bonusObjectives = List(ObjectiveTexts.Bonus),
            Ui.Row(
                Ui.Button(Icons.Folder, ObjectiveTexts.Load, panel.LoadButton).Into(out panel.loadButton),
                Ui.Spring(),
                Ui.Button(Icons.Check, ObjectiveTexts.Close, () => panel.Hide(), Theme.Accent)
                    .AtLeast(200, Theme.ControlHeight)))
            .Padded(32).Spaced(20).Sized(640).As(panel, UiPose.Gone(y: -16, scale: 0.97f));
    }

    /// <summary>
    /// The plate covers the whole screen and has to take hits, or clicks beside the panel would not
    /// land on it.
    /// </summary>
    public static BackgroundClick Backdrop() =>
        Ui.Screen(
            new BackgroundClick(),
            Ui.Plate(Theme.Dimmer.WithAlpha(0.3f), 0).Filling().Set(plate => plate.TakesHits = true));

    /// <summary>
    /// Makes one row and one tally for each objective, in the order given. An empty sequence leaves
    /// a card with just its heading.
    /// </summary>
    public static UiRect Card(IEnumerable<Objective> objectives)
    {
        var card = Ui.Panel(Ui.Heading(ObjectiveTexts.Objectives))
            .Padded(new Insets(24, 18)).AtLeast(380, 0).Named("ObjectivesCard");
        foreach (var objective in objectives)
        {
            // The tally keeps the objective along with the mark, amount and line it has to update.
            // Mark and amount start empty.
            var tally = new ObjectiveTally
            {
                objective = objective,
                marks = [(Icons.Ring, Theme.Quiet), (Icons.Check, Theme.Success), (Icons.Close, Theme.Failure)],
                primaryColour = Theme.Selected,
            };
            // A long title, as in Polish or Russian, keeps clear of its amount; the mark can stand closer to it.
            var row = Ui.Row(
                tally.mark = Ui.Icon(null, 24),
                Ui.Row(Ui.Text(objective.settings.tooltip).Growing(), tally.amount = Ui.Number(""))
                    .Spaced(16).Growing());
            // The tally is added to what Holding returns and not to the row, and it finds its own
            // row through line. A card thus carries several tallies, one for each objective.
            card.Holding(row.Spaced(8).Into(out tally.line)).Also(tally);
        }

        return card;
    }

    /// <summary>
    /// Also writes to its argument: the verdict label is created here but stored in the caller's
    /// hint, so the hint must not be null. The label starts switched off.
    /// </summary>
    public static LevelOver Result(RunHint hint)
    {
        // The ceremony is built here, with its layout already attached, and placed between the
        // verdict and the wells below. moreArea is attached to the row of wells, so replay and
        // leaderboard can be faded together.
        var result = new LevelOver
        {
            actionPriority = ActionPriority.High,
            successString = RunTexts.Success,
            failureString = RunTexts.Failure,
            ceremony = Ceremony(),
            moreArea = new CanvasGroup(),
        };
        // Publish starts switched off, unlike the other three buttons. The next, level-select and
        // publish buttons are stored for later changes, while Retry is not.
        return Ui.Panel(
            result.titleText = Ui.Title("").Named("Result").Aligned(Anchor.Centre),
            hint.verdict = Ui.Text("").Coloured(Theme.Quiet).Aligned(Anchor.Centre).Named("Verdict").Off(),
            result.ceremony,
            Ui.Row(
                result.videoLayoutElement = ReplayScreens.Well(out result.replayPanel),
                result.leaderboardLayoutElement = LeaderboardScreens.Well(out result.leaderboard))
                .Aligned(Anchor.Centre).Also(result.moreArea),
            Ui.Row(
                Ui.Button(Icons.Restart, RunTexts.Retry, LevelOver.Retry).Growing(),
                Ui.Button(Icons.Map, RunTexts.Levels, LevelOver.SelectLevel)
                    .Growing().Into(out result.selectLevelButton),
                Ui.Button(Icons.Next, RunTexts.Next, LevelOver.NextLevel, Theme.Go)
                    .Growing().Into(out result.nextLevelButton),
                Ui.Button(Icons.Share, SharingTexts.Publish, result.SubmitToWorkshop)
                    .Growing().Off().Into(out result.submitToWorkshopButton)))
            .Spaced(16).Docked(Anchor.Bottom).As(result, UiPose.Gone(y: -40)).Navigable();
    }

    /// <summary>
    /// Rows go into an inner column of their own, so they can be added or cleared without touching
    /// the rule and the heading. The outer column is reached through the returned list, which is
    /// attached to it.
    /// </summary>
    private static ObjectiveList List(Words heading)
    {
        var list = new ObjectiveList { rowTemplate = Line };
        Ui.Column(Ui.Rule(), Ui.Quiet(heading), Ui.Column().Spaced(2).Into(out list.rowParent)).Also(list);
        return list;
    }

    /// <summary>
    /// Medals are added under medalParent, ahead of the trophy. Both trophies stand in the same
    /// row, but the won one starts switched off, so the open one is seen until they are swapped.
    /// The won trophy has its own pop-in animation.
    /// </summary>
    private static MedalCeremony Ceremony()
    {
        var ceremony = new MedalCeremony
        {
            medalTemplate = ResultMedal,
            medalShowInitialWaitTime = 0.4f,
            medalShowGapTime = 0.45f,
        };
        Ui.Row(
            Ui.Row().Aligned(Anchor.Top).Into(out ceremony.medalParent),
            Award(Ui.Icon(Awards.OpenTrophy, MedalSize), AwardCaption(RunTexts.Trophy))
                .Into(out ceremony.inactiveTrophy),
            Award(Ui.Icon(Awards.WonTrophy, MedalSize), AwardCaption(RunTexts.Trophy).Coloured(Theme.Gold))
                .Named("WonTrophy").Also(PoppingIn()).Off().Into(out ceremony.activeTrophy))
            .Aligned(Anchor.Top).Also(ceremony);
        return ceremony;
    }

    /// <summary>
    /// The icon must take hits, or the pointer resting on it would not be noticed and the tooltip
    /// would stay hidden.
    /// </summary>
    private static Image ExplainedIcon(float size, out MouseOverTooltip tooltip) =>
        Ui.Icon(null, size).Set(icon => icon.TakesHits = true).Also(tooltip = new MouseOverTooltip());

    private static UiRect Award(Image picture, Label caption) => Ui.Column(picture, caption).Sized(140);

    private static Label AwardCaption(Words words) => Ui.Quiet(words).Aligned(Anchor.Centre).Wrapping();

    /// <summary>
    /// Creates a new set on each call, so every award plays its own. The waiting pose keeps the
    /// award out of sight; fadeIn then grows it from 0.4 of its size to rest in 0.35 seconds, going
    /// slightly past full size before it settles.
    /// </summary>
    private static Transitions PoppingIn() => new(
        new Transition("waiting", UiPose.Gone()),
        new Transition("fadeIn", UiPose.Rest)
        {
            From = UiPose.Gone(scale: 0.4f),
            Seconds = 0.35f,
            Curve = Ease.Overshoot,
        });
}
