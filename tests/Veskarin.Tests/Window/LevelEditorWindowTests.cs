/*
 * Makes levels in the sandbox's editor with mouse and keys, through a GuidedWindow, and judges
 * them mainly by the file that was saved. Both tests open the sandbox first, save under the same
 * name, wait for the file and quit before they read it. One goes on to restart, load the level and
 * play it to the end; the other compares the file with what was placed before the save.
 */
namespace Veskarin.Tests.Window;

/// <summary>A level made and played in the real window.</summary>
public sealed class LevelEditorWindowTests : IDisposable
{
    private readonly GuidedWindow play = new();

    private TestGame Guide => play.Guide;

    /// <summary>
    /// The name typed into the save dialog becomes the name of this file, so "Knoll" has to change
    /// here and in both tests together.
    /// </summary>
    private string LevelFile => Path.Combine(play.DataFolder, "saves/sandbox/Knoll.vrx");

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_level_is_made_with_the_mouse_saved_loaded_after_a_restart_and_completed()
    {
        OpenSandbox();
        MakeLevel();
        ThinkBetterOfClosing();
        Guide.Press("Save").Press(Guide.ControlOf<TextField>("SaveName")).TypeText("Knoll");
        Guide.Press(UIManager.GetUI<SaveDialog>().saveButton);
        play.Window.WaitUntil(() => File.Exists(LevelFile), "the level's file");
        play.Quit();

        Guide.Restart();
        OpenSandbox();
        Guide.Press("Levels").Press("Knoll");
        play.Settle();
        Guide.Press("Try it");
        play.Settle();
        BuildLift();
        play.RunToTheEnd();
        play.Quit();

        var level = SaveableObject.CreateNewFromFile<Level>(LevelFile, backup: false);
        // Two chairs, two anchors, Ola and the finish make six.
        Assert.Equal(6, level.items.Count);
        Assert.NotNull(level.lowestBudget);
    }

    [Fact]
    public void A_level_saved_through_the_dialog_with_an_item_in_hand_holds_only_what_was_built()
    {
        OpenSandbox();
        Guide.Press("Items");
        foreach (var x in (float[])[-8, 8])
            Guide.Press("Anchor").Click((x, 11));
        // Ola is picked but not clicked into place, so she is the item in hand while the dialog is
        // used. If the press on its button also set her down, there would be three items and not
        // two.
        Guide.Press("Ola");
        var built = TestGame.Placed<MapItem>().ConvertAll(item => new MapItemData(item));

        // The dialog's button lies over the slope, and a held press is what a hand gives.
        Guide.Press("Save").Press(Guide.ControlOf<TextField>("SaveName")).TypeText("Knoll");
        var save = UIManager.GetUI<SaveDialog>().saveButton.Rect.ScreenRect.Centre;
        Guide.PointAtPixel(save).ButtonDown().RunSeconds(0.7f).ButtonUp();
        play.Window.WaitUntil(() => File.Exists(LevelFile), "the level's file");
        Guide.PointAtPixel(save with { Y = save.Y - 120 }).RunSeconds(0.5f);
        play.Window.WaitForIdleFrame();
        play.Quit();

        Assert.Equal(2, built.Count);
        Assert.Equal(built, TestGame.Placed<MapItem>().ConvertAll(item => new MapItemData(item)));
        Assert.Equal(built, SaveableObject.CreateNewFromFile<Level>(LevelFile, backup: false).items);
    }

    private void OpenSandbox()
    {
        play.Open();
        Guide.AcrossTransition(() => Guide.Press("Sandbox"));
        play.AwaitButton("Try it", Theme.Success);
        play.Settle();
    }

    private void MakeLevel()
    {
        Guide.Press("Slope").Press("New points are smooth");
        Guide.Drag((0, 12), (0, 14.5f)).Drag((-7.5f, 13.875f), (-7.5f, 12)).Drag((7.5f, 13.875f), (7.5f, 12));
        play.Settle();

        Guide.Press("Items");
        (string, int)[] items = [("Chair start", -15), ("Chair end", 14), ("Anchor", -2), ("Anchor", 2)];
        foreach (var (item, x) in items)
            Guide.Press(item).Click((x, 11));
        Guide.Press("Ola").Click((-22, 11));
        Guide.PointAtPixel(Guide.ControlOf<Button>("Ola").Rect.ScreenRect.Centre).Scroll(-5);
        play.Settle();
        Guide.Press("Finish").Click((21, 11));
    }

    private void ThinkBetterOfClosing()
    {
        Lifecycle.RequestClose();
        play.Window.PressCloseButton();
        play.AwaitButton("Yes", Theme.Selected);
        Guide.Press("No");
    }

    private void BuildLift()
    {
        // The two anchors were set at x -2 and 2. Both logs run to the same top, so the order in
        // which the feet are listed does not matter, and the wheel sits where the logs meet.
        var feet = Graph.GetFixedFoundations().ConvertAll(anchor => (anchor.position.X, anchor.position.Y));
        var top = (0f, 19f);
        Guide.Pick("Log").Drag(feet[0], top).Drag(feet[1], top).Pick("Wheel").Click(top).RouteRope(top);
    }
}
