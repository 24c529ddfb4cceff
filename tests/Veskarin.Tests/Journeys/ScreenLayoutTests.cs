/*
 * Walks one long path through menus, a level, a ride and the editor, once for each window,
 * interface size and language in the table. Visit presses buttons in order and Check looks at the
 * screen after each, adding what Faults finds to a list. The list is judged at the end of the
 * walk, so one run reports the faults of all its screens. The order of the buttons matters, since
 * each must be in sight on the screen that the one before it leaves. A second test compares the
 * settings panel from tab to tab.
 */
using Veskarin.Tests.Journeys.Campaigns;

namespace Veskarin.Tests.Journeys;

/// <summary>Walks the screens in windows of every shape, and finds what overlaps, sticks out or is squeezed.</summary>
public sealed class ScreenLayoutTests
{
    public static TheoryData<int, int, string, Language> Windows => new()
    {
        { 1280, 720, "Largest", Language.english },
        { 1024, 768, "Largest", Language.english },
        { 2560, 1080, "Largest", Language.english },
        { 2560, 1440, "Normal", Language.english },
        { 1280, 720, "Normal", Language.german },
        { 1280, 720, "Largest", Language.german },
        { 1280, 720, "Normal", Language.russian },
        { 1280, 720, "Largest", Language.russian },
        { 1280, 720, "Largest", Language.polish },
        { 1280, 720, "Largest", Language.french },
        { 1280, 720, "Largest", Language.spanish },
        { 1280, 720, "Largest", Language.japanese },
        { 1280, 720, "Largest", Language.koreana },
        { 1280, 720, "Largest", Language.schinese },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_screen_fits(int width, int height, string interfaceSize, Language language)
    {
        // The display gets its size while the host is set up, before the main menu is reached.
        using var game = TestGame.AtMainMenu(host => host.Display.Size = new Vector2(width, height));
        var faults = new List<string>();
        if (language != Language.english)
        {
            // The restart brings up the screens in the chosen language from the beginning.
            OptionsPanel.Language_ChangeLanguage(language);
            game.Restart();
        }

        game.Press("Options").Choose("Interface size", interfaceSize);
        // Clear progress is answered with No, so the question is seen and the walk goes on with
        // its progress kept.
        Visit("Sound", "Controls", "Controller", "Language", "Game", "Clear progress", "No", "Graphics", "Back");
        Visit("Credits", "Back", "Campaign");
        game.AcrossTransition(() => Visit("Build ski lifts"));
        Check("the tutorial's first balloon");
        Visit("End tutorial", "Goals");
        Visit("Got it", "Levels", "Chapters");
        game.PressKey(Key.Escape).RunSeconds(0.5f).PressKey(Key.Escape);
        Visit("Menu", "Saved builds", "Back", "Resume", "Run", "Stop");

        FirstTracksTests.Solutions["First Chair"](new Hands(game.AwaitCamera()));
        game.PressKey(InputControl.SelectAll);
        Check("selection");
        // The copy is discarded again so that the solved lift stands as built when it runs.
        Visit("Copy", "Discard");
        game.Press("Run").RunUntil(GameEvent.LevelComplete, within: 60).RunSeconds(3);
        Check("success");

        game.Enter(RiderCampaign.Campaign.chapters[1].orderedLevels[1]);
        new Hands(game).Ramp(RideHands.Snow(27.5f), (31, 21.5f));
        Check("a hint of two lines");
        Visit("Goals", "Got it", "Run");
        // The rider is made to crash directly, which brings up the failure window whatever the
        // ramp is like.
        ControllableObjectManager.CurrentObject!.Die();
        game.RunSeconds(1);
        Check("failure");

        game.AcrossTransition(() => MapEditor.instance.LoadSandbox());
        Check("editor");
        Visit("Slope", "Scenery", "Items", "Ola");
        game.Click((30, 12)).RightClick((30, 13.5f));
        Check("rider's toolboxes");
        Visit("Done", "Settings", "Objectives", "Limits", "Levels");
        Visit("Save", "Cancel", "Try it", "Run");

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Visit(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Press(button);
                Check($"after {button}");
            }
        }

        void Check(string screen)
        {
            // Half a second lets a screen settle before it is measured.
            game.RunSeconds(0.5f);
            faults.AddRange(Faults().Select(fault => $"{screen}: {fault}"));
        }
    }

    [Fact]
    public void The_editor_settings_keep_one_size_from_tab_to_tab()
    {
        using var game = TestGame.InSandbox();
        game.Press("Settings");
        var panel = Scene.FindAll<UiRect>().Single(rect => rect.Owner.Name == "Settings panel");

        var places = new List<Rect>();
        foreach (var tab in (string[])["General", "Objectives", "Limits"])
        {
            game.Press(tab).RunSeconds(0.3f);
            places.Add(panel.ScreenRect);
        }

        // Equal rectangles fall together, so a single one left means that place and size are the
        // same on the three tabs.
        Assert.Single(places.Distinct());
    }

    private static IEnumerable<string> Faults()
    {
        // The window is widened by one pixel on each side to forgive rounding: 1280 by 720 is
        // taken as -1 to 1281 by -1 to 721.
        var window = new Rect(-Vector2.One, Boot.Host.Display.Size + new Vector2(2));
        // Canvases in the world and the markers follow the scene and may rightly cross the
        // window's edge, so they are left out.
        var inSight = UiPainter.InSight().FindAll(graphic => graphic.Owner.Root.Name != "Markers"
            && graphic.Owner.FindInParents<Canvas>() is { Space: not CanvasSpace.World });

        // What a dimmer or a loading picture covers is no longer part of the screen.
        var cover = inSight.FindLastIndex(graphic =>
            graphic is { TakesHits: true, Color.A: > 0 } && graphic.Rect.ScreenRect.Width >= window.Width - 3);
        inSight = inSight[(cover + 1)..];

        // The screens are drawn for English; a longer language may take its text a little smaller, but no further.
        var least = LanguageManager.CurrentLanguage == Language.english ? 0.9f : 0.8f;
        // A label of size 20 may shrink to 18 in English and to 16 in another language.
        foreach (var label in inSight.OfType<Label>().Where(label => label.FittedSize < label.Size * least))
            yield return $"'{label.Text}' is squeezed to {label.FittedSize / label.Size:P0}";

        var plates = inSight.FindAll(IsPlate);
        // A button lies on its panel and would count as overlapping it, so just the outermost
        // plates are kept. The old list is searched until the new one is complete.
        plates = plates.FindAll(plate => !plates.Exists(outer => outer != plate && Holds(outer, plate)));
        foreach (var (index, plate) in plates.Index())
        {
            var area = plate.Rect.ScreenRect;
            if (!window.Contains(area.Min) || !window.Contains(area.Max))
                yield return $"{Name(plate)} leaves the window";
            // Looking at later plates alone reports each pair once: of three, 1-2, 1-3 and 2-3.
            foreach (var other in plates.Skip(index + 1).Where(other => other.Rect.ScreenRect.Overlaps(area)))
                yield return $"{Name(plate)} overlaps {Name(other)}";
        }
    }

    /// <summary>
    /// A plate is a rounded image that can be seen and takes clicks, such as the back of a panel or
    /// button.
    /// </summary>
    private static bool IsPlate(Graphic graphic) => graphic is Image { Radius: > 0, TakesHits: true, Color.A: > 0 };

    /// <summary>
    /// Belonging goes by the tree of objects and not by position, so a stray plate that merely lies
    /// over another is still reported.
    /// </summary>
    private static bool Holds(Graphic outer, Graphic inner) => outer.Owner.FindAllInChildren<Graphic>().Contains(inner);

    private static string Name(Graphic plate) => $"the plate of '{plate.Owner.FindInChildren<Label>()?.Text}'";
}
