/*
 * Drives the motion control panel through its three pages with the menu key and checks its index,
 * its position and the cursor mode. Turning motion control on or off through VirtualCursor stands
 * for what the player's controller would do, and the panel answers a few frames later.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The pages that turn motion control on, driven as a controller with a motion sensor would.</summary>
public sealed class MotionControlTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMainMenu();
    private readonly MotionControlPanel panel;

    public MotionControlTests()
    {
        UIManager.ShowPanel<MotionControlPanel>();
        panel = UIManager.GetUI<MotionControlPanel>();
        game.RunFrames(2);
    }

    private static float Width => Boot.Host.Display.Size.X;

    /// <summary>
    /// The pages lie side by side on one wide panel, so page n is in view at Width / 2 - n * Width:
    /// half a width for page 0, minus a half for page 1 and minus one and a half for page 2.
    /// </summary>
    private float X => panel.Get<UiRect>().ScreenPosition.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pages_slide_in_a_fifth_of_a_second_and_finishing_keeps_motion_control_on()
    {
        Assert.Equal((0, Width / 2), (panel.currentPage, MathF.Round(X)));

        game.PressKey(InputControl.MenuSelect).RunSeconds(0.1f);
        Assert.Equal(1, panel.currentPage);
        // Half way through the slide the panel must be strictly between the two resting places; at
        // 0.25 seconds it has arrived.
        Assert.InRange(X, -Width / 2 + 1, Width / 2 - 1);
        game.RunSeconds(0.15f);
        Assert.Equal(-Width / 2, X, 0.01f);
        Assert.False(panel.page_2_text_2.IsSelfActive);

        VirtualCursor.TurnOnMotionControl();
        game.RunFrames(2);
        Assert.True(panel.page_2_text_2.IsSelfActive && panel.page_2_text_3.IsSelfActive);
        game.PressKey(InputControl.MenuSelect).RunSeconds(0.3f);
        Assert.Equal((2, -1.5f * Width), (panel.currentPage, MathF.Round(X)));

        // Losing motion control on the last page sends the panel back to page 1, where it has to
        // be turned on again.
        VirtualCursor.TurnOffMotionControl();
        game.RunSeconds(0.3f);
        Assert.Equal(1, panel.currentPage);

        VirtualCursor.TurnOnMotionControl();
        game.RunFrames(2).PressKey(InputControl.MenuSelect).RunSeconds(0.3f).Press("Finish").RunSeconds(0.5f);
        Assert.NotEqual(panel, UIManager.GetCurrentUIPanel());
        Assert.Equal(VirtualCursorMode.Virtual, VirtualCursor.currentMode);
    }

    [Fact]
    public void Going_back_from_the_pages_turns_motion_control_off_again()
    {
        game.PressKey(InputControl.MenuSelect).RunSeconds(0.3f);
        VirtualCursor.TurnOnMotionControl();
        game.RunFrames(2);

        UIPanel.backButton.Click();
        game.RunSeconds(0.5f);
        Assert.Equal((false, VirtualCursorMode.Real), (panel == UIManager.GetCurrentUIPanel(), VirtualCursor.currentMode));
    }
}
