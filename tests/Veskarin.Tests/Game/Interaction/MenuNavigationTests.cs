/*
 * Walks one unbroken path through the main menu and its options with pad buttons and checks the
 * panel, the selection and the stored settings on the way. Later presses depend on where the
 * earlier ones left the selection, so a step put in or taken out shifts those after it.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The menus under a controller.</summary>
public sealed class MenuNavigationTests
{
    [Fact]
    public void A_controller_walks_the_menu_into_a_tab_works_its_rows_and_backs_out_step_by_step()
    {
        using var game = TestGame.AtMainMenu();
        InputManager.UsePlatform(InputPlatform.XboxOne);
        VirtualCursor.Hide();
        UIManager.ShowPanel<MainMenuUI>();
        game.RunSeconds(1);
        void Tap(params PadButton[] buttons) => Array.ForEach(buttons, button =>
            game.Send(DeviceEvent.Pad(button, true), DeviceEvent.Pad(button, false)).RunFrames(2));

        // The first press only selects, and up from the top wraps round.
        Tap(PadButton.Down);
        Assert.Equal("Campaign", MenuItemController.currentlySelectedItem!.Name);
        // Up from "Campaign" wraps to the last entry, and two more reach the third from the
        // bottom, which opens the options.
        Tap(PadButton.Up, PadButton.Up, PadButton.Up, PadButton.South);
        Assert.IsType<OptionsPanel>(UIManager.GetCurrentUIPanel());

        Tap(PadButton.Down, PadButton.Down, PadButton.South, PadButton.Down, PadButton.Left, PadButton.Left);
        Assert.Equal(98, GameSettings.GetInt("sound_masterVolume", 0));

        Tap(PadButton.East, PadButton.Up, PadButton.South, PadButton.Down, PadButton.Up, PadButton.South);
        Assert.True(MenuItemController.inDropdown);
        Tap(PadButton.Down, PadButton.South);
        Assert.Equal(1, GameSettings.GetInt("graphics_uiScale", 0));
        // East closes the list without taking the entry that Down had moved to, so the stored
        // value stays 1.
        Tap(PadButton.South, PadButton.Down, PadButton.East);
        Assert.Equal((1, false), (GameSettings.GetInt("graphics_uiScale", 0), MenuItemController.inDropdown));

        Tap(PadButton.East);
        Assert.IsType<OptionsPanel>(UIManager.GetCurrentUIPanel());
        Tap(PadButton.East);
        Assert.IsType<MainMenuUI>(UIManager.GetCurrentUIPanel());
    }
}
