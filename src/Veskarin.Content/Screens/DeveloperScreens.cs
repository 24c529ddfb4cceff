namespace Veskarin.Content;

/// <summary>What the developers' aids show: the notice of a cheat code, and the options of a marketing build.</summary>
public static class DeveloperScreens
{
    private const float SliderWidth = 220;

    public static CheatCodeNotificationUI CheatNotice()
    {
        var notice = new CheatCodeNotificationUI();
        return Ui.Row(Ui.Icon(Icons.Star), notice.unlockMessageText = Ui.Heading(""))
            .Spaced(16).Padded(new Insets(28, 18)).Plated().Untouchable().Docked(Anchor.Top, y: -96)
            .As(notice, UiPose.Gone(y: 24));
    }

    /// <summary>A column at the right of the screen, over the game, that leaves the view to be seen.</summary>
    public static DebugTools Options()
    {
        var tools = new DebugTools();
        Slider slider(float min, float max) => Ui.Slider(min, max, width: SliderWidth);

        // The focus waits for depth of field, which starts off.
        Slider focus(float min, float max) => slider(min, max).Set(each => each.Interactable = false);
        return Ui.Panel(
                Ui.Heading(DeveloperTexts.Title),
                tools.depthOfFieldToggle = Ui.Switch(DeveloperTexts.DepthOfField),
                Ui.Labelled(DeveloperTexts.FocusDistance, tools.depthOfFieldFocusDistanceSlider = focus(0.1f, 100)),
                Ui.Labelled(DeveloperTexts.FocusSize, tools.depthOfFieldFocusSizeSlider = focus(0.1f, 50)),
                tools.vsyncToggle = Ui.Switch(DeveloperTexts.VSync),
                tools.unbreakableStructuresToggle = Ui.Switch(DeveloperTexts.Unbreakable),
                Ui.Labelled(DeveloperTexts.OrbitSpeed, tools.cameraOrbitSpeedSlider = slider(0.1f, 4)),
                Ui.Labelled(DeveloperTexts.ZoomSpeed, tools.cameraZoomSpeedSlider = slider(0.1f, 4)),
                Ui.Labelled(DeveloperTexts.PanSpeed, tools.cameraPanSpeedSlider = slider(0.1f, 4)),
                tools.cameraInvertXToggle = Ui.Switch(DeveloperTexts.InvertX),
                tools.cameraInvertYToggle = Ui.Switch(DeveloperTexts.InvertY),
                Ui.Labelled(
                    DeveloperTexts.FrameRate,
                    tools.targetFpsInputField = Ui.Field(whole: true, width: 120).Named("TargetFrameRate")),
                tools.christmasToggle = Ui.Switch(DeveloperTexts.Seasonal))
            .Spaced(4).Sized(460).Docked(Anchor.Right)
            .As(tools, UiPose.Gone(x: 24));
    }
}
