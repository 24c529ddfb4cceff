/*
 * Opens the developer options with F9 in a game at its main menu, then sets each control and reads
 * the value it should have changed elsewhere. The panel answers the key only while Tools.opens is
 * true, so both tests set it before expecting the panel. The half-second runs let it finish
 * showing or hiding.
 */
namespace Veskarin.Tests.GameFlow;

/// <summary>The developer options of a marketing build.</summary>
public sealed class DebugToolsTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMainMenu();

    private static DebugTools Tools => UIManager.GetUI<DebugTools>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void F9_opens_and_closes_them_only_in_a_marketing_build()
    {
        game.RunSeconds(1).PressKey(Key.F9).RunSeconds(0.5f);
        Assert.Equal(UIState.hide, Tools.CurrentState);

        Tools.opens = true;
        game.PressKey(Key.F9).RunSeconds(0.5f);
        Assert.Equal(UIState.show, Tools.CurrentState);
        Assert.True(game.Sees("Developer options"));
        game.PressKey(Key.F9).RunSeconds(0.5f);
        Assert.Equal(UIState.hide, Tools.CurrentState);
    }

    [Fact]
    public void Each_control_changes_what_it_names()
    {
        Tools.opens = true;
        game.RunSeconds(1).PressKey(Key.F9).RunSeconds(0.5f);
        // The zoom slider must reach the 2D and the 3D camera alike, and the comparison below
        // expects exactly one of each.
        List<TargetCam> views = [.. CameraControllerNew.instance.cameraModes.OfType<TargetCam2D>(),
            .. CameraControllerNew.instance.cameraModes.OfType<TargetCam3D>()];

        // Turned on first, so that turning it off is a change whatever state it began in.
        Tools.depthOfFieldToggle.IsOn = true;
        Tools.depthOfFieldToggle.IsOn = false;
        Assert.False(
            Tools.depthOfFieldFocusDistanceSlider.Interactable || Tools.depthOfFieldFocusSizeSlider.Interactable);
        Tools.cameraZoomSpeedSlider.Value = 2.5f;
        Assert.Equal([2.5f, 2.5f], views.ConvertAll(view => view.GetZoomSpeedMultiplier()));
        Tools.unbreakableStructuresToggle.IsOn = true;
        Assert.True(Graph.invincibleStructures);
        Tools.cameraOrbitSpeedSlider.Value = 3;
        Assert.Equal(3, CameraControllerNew.OrbitSpeedMultiplier);

        game.Fill("TargetFrameRate", "144");
        Assert.Equal(144, Quality.Current.TargetFrameRate);
        // Text that is no number sets the rate to 60 instead of keeping 144, and the field is
        // rewritten to match.
        game.Fill("TargetFrameRate", "fast");
        Assert.Equal((60, "60"), (Quality.Current.TargetFrameRate, Tools.targetFpsInputField.Text));
    }
}
