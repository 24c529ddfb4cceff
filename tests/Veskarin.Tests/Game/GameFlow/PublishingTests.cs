/*
 * Completes a sandbox run, fills in the upload form and checks both what the platform receives and
 * what is left of the player's level. CompletedSandboxRun prepares the game, OpenForm brings up
 * the form, and PublishingBackend answers in the way a test chose. The backend reads the level
 * file at the moment of publishing, so its contents then can be compared with the file and the
 * build in memory afterwards. The other tests check that a refused form saves nothing.
 */
using Morlund.Platforms.UGC;
using Tovrin.Steam.Workshop;

namespace Veskarin.Tests.GameFlow;

/// <summary>Publishing a finished sandbox level, with its solution or without, and what the player's build goes through.</summary>
public sealed class PublishingTests
{
    private static WorkshopItemPopup Form => UIManager.GetUI<WorkshopUploadPanelUI>().form;

    /// <summary>
    /// How the platform responds to an upload. None means that no backend is installed at all, and
    /// Throws fails by exception instead of by the error callback.
    /// </summary>
    public enum Answer
    {
        None,
        Finished,
        Failed,
        Throws,
    }

    [Theory]
    [InlineData(Answer.None, true)]
    [InlineData(Answer.None, false)]
    [InlineData(Answer.Finished, true)]
    [InlineData(Answer.Finished, false)]
    [InlineData(Answer.Failed, false)]
    [InlineData(Answer.Throws, false)]
    public void The_level_is_saved_and_published_and_its_build_is_whole_afterwards(Answer answer, bool withSolution)
    {
        var backend = new PublishingBackend(answer);
        using var game = CompletedSandboxRun(answer == Answer.None ? null : backend);
        // The error has to be announced before the upload that logs it.
        if (answer == Answer.Throws)
            game.ExpectError("Publishing failed");
        var level = CurrentLevel.record;
        // Kept to check afterwards that the level still holds this very object and not a copy.
        var build = level.LevelSave;

        // The two spaces are deliberate: tags are split at each space, which leaves an empty one
        // in the middle.
        OpenForm(game).Fill("PublishTitle", "Gentle slope").Fill("PublishTags", "easy  skier");
        // The solution is included by default, so one press leaves it out.
        if (!withSolution)
            game.Press(SharingTexts.IncludeSolution.Get());
        game.Press("Upload").RunFrames(2);

        // The build must survive every answer, including failure and an exception.
        Assert.Same(build, level.LevelSave);
        Assert.EndsWith("/Gentle slope.vrx", level.path);
        var saved = SaveableObject.CreateNewFromFile<Level>(level.path, backup: false);
        // The file holds all links again even when the backend read it with none, so the solution
        // is missing from it only while it is being published.
        Assert.Equal(build.graphSave.links.Count, saved.LevelSave.graphSave.links.Count);
        Assert.NotEmpty(build.graphSave.links);
        Assert.Equal(UIState.hide, UIManager.GetUI<WorkshopUploadPanelUI>().CurrentState);
        // Without a backend the level is still saved and the form closed, but there is no item to
        // look at.
        if (answer == Answer.None)
            return;

        var (item, publishedLinks) = backend.Published.Single();
        Assert.Equal(withSolution ? build.graphSave.links.Count : 0, publishedLinks);
        // FolderPath carries the path of the level file itself, which is also what the backend
        // opens.
        Assert.Equal(("Gentle slope", level.path), (item.Title, item.FolderPath));
        Assert.Equal(["easy", "", "skier"], item.Tags);
        Assert.Equal((800, 450), (item.Thumbnail!.Width, item.Thumbnail.Height));
        var rows = UIManager.GetUI<SocialUploadProgress>().Items;
        Assert.Single(rows);
        // The progress row is shown whatever the answer was, and is gone within 5.5 seconds. The
        // same reference is read again, so Items has to reflect later changes.
        game.RunSeconds(5.5f);
        Assert.Empty(rows);
    }

    [Fact]
    public void A_title_that_would_leave_the_level_folder_is_refused_in_the_form()
    {
        var backend = new PublishingBackend(Answer.Finished);
        using var game = CompletedSandboxRun(backend);
        OpenForm(game);

        // Covers steps to a parent folder, both kinds of separator, and titles of only stars or
        // only a space. The form stays open after each, so the next can be typed straight in.
        foreach (var title in new[] { "../x", "a/b", "a\\b", "..", "***", " " })
        {
            game.Fill("PublishTitle", title).Press("Upload").RunFrames(2);
            Assert.Equal(SharingTexts.BadTitle.Get(), Form.titleProblemText.Text);
            Assert.Equal(UIState.show, UIManager.GetUI<WorkshopUploadPanelUI>().CurrentState);
        }

        Assert.Empty(backend.Published);
        // The path is still empty, so the level was not saved under any of these titles.
        Assert.Equal("", CurrentLevel.record.path);
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder, "*.vrx", SearchOption.AllDirectories),
            file => file.Contains("levels", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void What_is_missing_is_listed_and_nothing_is_changed()
    {
        using var game = CompletedSandboxRun(new PublishingBackend(Answer.Finished));
        OpenForm(game).Fill("PublishTitle", "").RunFrames(1);
        // A preview that still shows the placeholder counts as having no image.
        Form.thumbailPreview.Picture = Form.placeholder;

        game.Press("Upload").RunFrames(2);

        var conditions = UIManager.GetUI<UploadToWorkshopConditions>();
        // A condition is shown when it is unmet. The objective stays hidden because the run was
        // completed, while title and image are listed.
        Assert.Equal((UIState.show, false, true, true), (conditions.CurrentState,
            conditions.condition_objective.IsSelfActive, conditions.condition_title.IsSelfActive,
            conditions.condition_image.IsSelfActive));
        Assert.Equal("", CurrentLevel.record.path);
    }

    private static TestGame CompletedSandboxRun(Platform? backend)
    {
        var game = TestGame.Start();
        if (backend != null)
            PlatformManager.UseBackend(backend);
        var plan = Downhill.Plan;
        // Made as a plain level and not a campaign level, which is what makes this a sandbox run.
        game.Enter(plan.To<Level>()).Pick("Plank").Draw(plan.Anchor(41), plan.Above(42, 3));
        return game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 30).RunSeconds(1);
    }

    private static TestGame OpenForm(TestGame game)
    {
        // The button is hidden in this result, so the method behind it is called directly.
        Assert.False(UIManager.GetUI<LevelOver>().submitToWorkshopButton.IsSelfActive);
        UIManager.GetUI<LevelOver>().SubmitToWorkshop();
        return game.RunFrames(3);
    }

    /// <summary>Publishes by reading the saved level back, as a service would take its files.</summary>
    private sealed class PublishingBackend(Answer answer) : Platform(debug: false)
    {
        public List<(UgcItem Item, int Links)> Published { get; } = [];

        public override bool OffersUgc => true;

        public override void CreateUgc(
            UgcItem item, Action finish, Action solution, Action error, Action<float> progress)
        {
            // Read before any callback runs, so the link count is what a service would have
            // received.
            var level = SaveableObject.CreateNewFromFile<Level>(item.FolderPath, backup: false);
            Published.Add((item, level.LevelSave.graphSave.links.Count));
            switch (answer)
            {
                case Answer.Finished:
                    progress(0.5f);
                    solution();
                    finish();
                    break;
                case Answer.Failed:
                    error();
                    break;
                case Answer.Throws:
                    // Thrown straight at the caller after the item was noted, so the test can
                    // still inspect what was published.
                    throw new IOException("Publishing failed: the service went away");
            }
        }
    }
}
