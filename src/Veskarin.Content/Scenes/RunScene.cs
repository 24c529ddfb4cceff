namespace Veskarin.Content;

/// <summary>
/// The run, the objectives that judge it, and the tutorials that watch over both it and the building.
/// </summary>
public static class RunScene
{
    public static void AddTo(MainScene scene)
    {
        // This order is that of the rows, the medals and the saved records.
        Objective[] objectives =
        [
            new RiderToTop { settings = ObjectiveKinds.Riders, isPrimary = true },
            Tracker(new BudgetObjective(), ObjectiveKinds.Budget),
            Tracker(FailedBy(GameEvent.FirstGraphItemBroken), ObjectiveKinds.Structure),
            Tracker(FailedBy(GameEvent.RiderDied), ObjectiveKinds.Safety),
            new CollectMedals { settings = ObjectiveKinds.Medals, toggle = new Toggle() },
            new CollectStars { settings = ObjectiveKinds.Stars },
        ];
        scene.Root.Child("Objectives").With(new ObjectiveController()).With(objectives);

        var card = ObjectiveScreens.Card(objectives);
        scene.Screens.Add(
            RunScreens.Hud(out var gauge, out var hint),
            RunScreens.Toolbar(card, TutorialScreens.ToolPanel()),
            RunScreens.RiderControls(scene.Get<ControllableObjectManager>(), out var followToggle),
            ObjectiveScreens.Backdrop(),
            ObjectiveScreens.Panel(),
            ObjectiveScreens.Result(hint),
            ReplayScreens.Window());
        scene.Screens.Add(PublishScreens.Make());

        scene.Modes.Child("Simulation").With(gauge.Owner).With(new SimulationMode
        {
            type = GameModeType.Simulation,
            riderFollowToggle = followToggle,
            stressGauge = gauge.Owner,
        });

        // Over the panels and under the notices, so that the try-again popup shows over a balloon; and one under them.
        var upper = TutorialScreens.Layer("Tutorial", 15);
        var lower = TutorialScreens.Layer("Tutorial behind", 5);
        var fade = TutorialScreens.Fade();
        upper.Holding(fade);
        var hints = TutorialScreens.Inside(upper, "Hints", TutorialScreens.CornerClearance);
        var arrows = TutorialScreens.Inside(upper, "Arrows");
        var behind = TutorialScreens.Inside(lower, "Hints", TutorialScreens.CornerClearance);
        upper.Owner.SetActive(false);

        // Above every window, so that a finished row can be clicked while the review is open.
        scene.Screens.Notices.Holding(ReplayScreens.ProgressList());
        scene.Root.Child("Tutorials").With(new TutorialManager
        {
            upperTutorialCanvas = upper.Owner,
            upperTutorialCanvasParent = hints.Owner,
            arrowTutorialCanvasParent = arrows.Owner,
            lowerTutorialCanvas = lower.Owner,
            lowerTutorialCanvasParent = behind.Owner,
            fadeImage = fade,
            objectivesCard = card.Owner,
            textboxTemplate = TutorialScreens.Balloon(),
            imageTemplate = TutorialScreens.Picture(),
            arrowPointTemplate = TutorialScreens.Arrow("ArrowPoint"),
            arrowStaticTemplate = TutorialScreens.Arrow("ArrowStatic"),
            maskTemplate = TutorialScreens.Mask(),
            continueButtonTemplate = TutorialScreens.ContinueButton(),
            progressBarTemplate = TutorialScreens.Bar(),
            fontSize = TutorialScreens.FontSize,
            buildKeptString = TutorialTexts.BuildKept,
            tryAgainHint = TutorialTexts.TryAgain,
            offTheGhostHint = TutorialTexts.OffTheGhost,
            startOffTheGhostHint = TutorialTexts.StartOffTheGhost,
            notThisOneHint = TutorialTexts.NotThisOne,
            clickCueString = TutorialTexts.ClickCue,
            ropeGhostTemplate = TutorialGhostTemplates.Rope,
            ropeHandleTemplate = TutorialGhostTemplates.Handle,

            // Half a grid cell.
            lockRange = 0.25f,
            tryAgainMessageShowTime = 2,
            ruleLength = 16,
        }).With(upper.Owner, lower.Owner);
    }

    private static ObjectiveSafetyTracker FailedBy(GameEvent mishap) => new() { listeningEvent = mishap };

    /// <summary>An objective that can only fail during a run, and so has to wait for its end to be met.</summary>
    private static Objective Tracker(Objective objective, ObjectiveSettings settings)
    {
        (objective.settings, objective.waitingObjective, objective.toggle) = (settings, true, new Toggle());
        return objective;
    }
}
