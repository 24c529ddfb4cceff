using Veskarin.Tests.Journeys.Campaigns;

namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>What a won lesson leaves: its praise until the player goes on, over the result screen as after any level.</summary>
internal static class WonLessons
{
    /// <summary>
    /// Waits for the win, and checks that the lesson ended with it: only the praise stays, with its cue, still there 8 s
    /// on without a click, and goes at one (or at <paramref name="goOnWith"/>, a key that is only the praise's then),
    /// and the objectives card is back in place of the lesson's tools; the result screen offers Next, the level list
    /// has moved on, and Next goes on.
    /// </summary>
    public static void EndsWithTheWin(this TestGame game, CampaignLevel level, Key? goOnWith = null)
    {
        if (game.Count(GameEvent.LevelComplete) == 0)
            game.RunUntil(GameEvent.LevelComplete, within: Playthrough.Patience);
        var won = Clock.RealTime;
        game.RunFrames(3);
        Assert.False(TutorialManager.Active);
        Assert.True(level.tutorialDone);
        Assert.True(TutorialManager.Praise is { Owner.IsActive: true }, "No praise");
        Assert.True(game.Sees(TutorialTexts.ClickCue.Get()), string.Join(" | ", game.Texts));
        Assert.Single(Balloons());
        Assert.Empty(Arrows());
        Assert.True(game.Host.RunUntil(() => game.CanPress("Next"), within: 10), string.Join(" | ", game.Texts));

        // However long the medals take, and a player to look up from them.
        game.RunSeconds(MathF.Max(0, 8 - (Clock.RealTime - won)));
        Assert.True(game.Sees(TutorialTexts.ClickCue.Get()), "The praise went by itself");
        Assert.True(TutorialManager.Praise is { Owner.IsActive: true, CurrentState: UIState.show }, "No praise 8 s on");
        Assert.True(TutorialManager.instance.upperTutorialCanvas.IsActive);

        // The sky beside the balloon, clear of the result screen and the toolbars.
        var screen = game.Host.Display.Size;
        if (goOnWith is { } key)
            game.PressKey(key).RunSeconds(1.5f);
        else
            game.ClickPixel(new Vector2(screen.X * 0.2f, screen.Y * 0.7f)).RunSeconds(1.5f);
        Assert.Null(TutorialManager.Praise);
        Assert.Empty(Balloons());
        Assert.False(TutorialManager.fade.Enabled);
        Assert.False(TutorialManager.instance.upperTutorialCanvas.IsActive);
        Assert.True(TutorialManager.instance.objectivesCard!.IsActive);
        Assert.Equal(UIState.hide, UIManager.GetUI<TutorialToolPanel>().CurrentState);
        Assert.True(game.CanPress("Next"));

        var chapter = level.chapter!;
        Assert.Equal(level.levelNumber + 1,
            GameSettings.GetInt($"activeLevel{chapter.campaign!.chapters.IndexOf(chapter)}", -1));
        // On to the next level, or to the chapters where its chapter is still locked.
        game.Press("Next");
        Assert.True(game.Host.RunUntil(() => (CurrentLevel.record is CampaignLevel { levelNumber: var next } playing
            && playing != level && next == level.levelNumber + 1 && !GameStart.IsBusy())
            || UIManager.GetUI<ChapterSelect>().CurrentState == UIState.show, within: 20));
    }

    private static IEnumerable<TutorialTextBox> Balloons() =>
        Scene.FindAll<TutorialTextBox>().Where(balloon => balloon.CurrentState == UIState.show);

    private static IEnumerable<UiRect> Arrows() => TutorialManager.arrowCanvasParent.FindAllInChildren<UiRect>()
        .Where(arrow => arrow.Owner.IsActive && arrow.Owner.Name.StartsWith("Arrow"));
}
