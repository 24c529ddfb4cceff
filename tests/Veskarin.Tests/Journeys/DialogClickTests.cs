/*
 * Checks that a press made while a dialog is open stays with the dialog. Each test opens its own
 * game, presses, holds or drags across the dialog, and then counts the items or links, since a
 * press that leaked through would leave one behind.
 */
using static Veskarin.Tests.Structures.Site;

namespace Veskarin.Tests.Journeys;

/// <summary>An open dialog has the whole screen: no press on it, or beside it, reaches the world or a tool.</summary>
public sealed class DialogClickTests
{
    [Fact]
    public void Saving_through_the_dialog_with_an_item_in_hand_places_nothing()
    {
        using var game = TestGame.InSandbox();
        // The anchor is the one item that should exist at the end; the rider picked after it is
        // still in hand when the dialog opens.
        game.Press("Items").Press("Anchor").Click((0, 11)).Press("Ola");

        game.Press("Save").Press(game.ControlOf<TextField>("SaveName")).TypeText("Knoll");
        var save = UIManager.GetUI<SaveDialog>().saveButton;
        game.PointAtPixel(save.Rect.ScreenRect.Centre).ButtonDown().RunSeconds(0.7f).ButtonUp().RunSeconds(0.5f);

        Assert.IsType<FoundationItem>(Assert.Single(TestGame.Placed<MapItem>()));
        var saved = SaveableObject.CreateNewFromFile<Level>("saves/sandbox/Knoll.vrx", backup: false);
        Assert.Single(saved.items);
    }

    [Fact]
    public void A_press_that_began_on_a_dialog_places_nothing_where_it_ends()
    {
        using var game = TestGame.InSandbox();
        game.Press("Items").Press("Ola");

        game.Press("Save");
        var cancel = UIManager.GetUI<SaveDialog>().cancelButton;
        // Escape comes while the button is still down, so the release over the ground at (10, 11)
        // has no press of its own there.
        game.PointAtPixel(cancel.Rect.ScreenRect.Centre).ButtonDown().PressKey(Key.Escape).RunSeconds(0.5f);
        game.PointAt((10, 11)).ButtonUp().RunSeconds(0.5f);

        Assert.Empty(TestGame.Placed<MapItem>());
    }

    [Fact]
    public void In_build_mode_nothing_is_built_through_a_dialog_or_its_background()
    {
        using var game = Open();
        UIManager.GetUI<YesNoDialog>().Show("Sure?", null, null);
        game.RunSeconds(0.5f);

        // A press that leaves the dialog keeps it open; one on its dimmed background closes it.
        game.DragPixels(game.ControlOf<Button>("No").Rect.ScreenRect.Centre, game.PixelOf(Apex)).RunSeconds(0.5f);
        Assert.Same(UIManager.GetUI<YesNoDialog>(), UIManager.GetCurrentUIPanel());
        // This drag starts beside the dialog and runs between two building spots, so it would
        // leave a link if it reached the tool.
        game.Drag(Left, Apex).RunSeconds(0.5f);

        Assert.Empty(Graph.links);
    }
}
