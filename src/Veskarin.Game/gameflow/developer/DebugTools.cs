using System.Globalization;

namespace Tovrin;

/// <summary>
/// For filming the game: the view, the frame rate and unbreakable structures, changed while playing. Only a build
/// made for marketing opens it; it keeps nothing itself, but changes the systems that it shows.
/// </summary>
public sealed class DebugTools : UIHideShowElement
{
    public Toggle depthOfFieldToggle = null!;
    public Slider depthOfFieldFocusDistanceSlider = null!;
    public Slider depthOfFieldFocusSizeSlider = null!;
    public Toggle vsyncToggle = null!;
    public Toggle unbreakableStructuresToggle = null!;
    public Slider cameraOrbitSpeedSlider = null!;
    public Slider cameraZoomSpeedSlider = null!;
    public Slider cameraPanSpeedSlider = null!;
    public Toggle cameraInvertXToggle = null!;
    public Toggle cameraInvertYToggle = null!;
    public TextField targetFpsInputField = null!;
    public Toggle christmasToggle = null!;

    /// <summary>Whether the panel may open at all; a test can stand in for a marketing build.</summary>
    public bool opens = Constants.MARKETING;

    /// <summary>The frame rate that an entry which is no whole number stands for.</summary>
    public const int FallbackFrameRate = 60;

    private bool targetFpsCallbackBlock;

    /// <summary>The building views' zoom speed, which both share.</summary>
    private static IEnumerable<TargetCam> zoomingViews =>
        CameraControllerNew.instance.cameraModes.OfType<TargetCam>().Where(view => view is TargetCam2D or TargetCam3D);

    public override void Show()
    {
        if (opens)
            base.Show();
    }

    protected override void OnStart() => StartRoutine(setUp());

    protected override void OnDestroy() => InputManager.UnSubscribe(HandleInput, ActionPriority.High);

    private IEnumerator<Wait> setUp()
    {
        // The cameras, the options and the graph are up by then.
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;

        fill();
        depthOfFieldToggle.Changed += on =>
            depthOfFieldFocusDistanceSlider.Interactable = depthOfFieldFocusSizeSlider.Interactable = on;
        vsyncToggle.Changed += on => Quality.Current.VSync = on;
        unbreakableStructuresToggle.Changed += on => Graph.invincibleStructures = on;
        cameraOrbitSpeedSlider.Changed += speed => CameraControllerNew.OrbitSpeedMultiplier = speed;
        cameraPanSpeedSlider.Changed += speed => CameraControllerNew.PanSpeedMultiplier = speed;
        cameraZoomSpeedSlider.Changed += speed =>
        {
            foreach (var view in zoomingViews)
                view.SetZoomSpeedMultiplier(speed);
        };
        cameraInvertXToggle.Changed += on => CameraControllerNew.invertedX = on;
        cameraInvertYToggle.Changed += on => CameraControllerNew.invertedY = on;
        targetFpsInputField.EditEnded += SetTargetFrameRate;
        christmasToggle.Changed += ChristmasTime.SetChristmasTime;
        InputManager.Subscribe(HandleInput, ActionPriority.High);
    }

    /// <summary>Takes the entry as frames a second, or 60 when it is no whole number, and shows what it took.</summary>
    public void SetTargetFrameRate(string entry)
    {
        if (targetFpsCallbackBlock)
            return;

        var rate = int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : FallbackFrameRate;
        Quality.Current.TargetFrameRate = rate;
        targetFpsCallbackBlock = true;
        targetFpsInputField.Text = rate.ToString(CultureInfo.InvariantCulture);
        targetFpsCallbackBlock = false;
    }

    /// <summary>Shows what the systems hold now, without telling them; the seasonal switch is left alone.</summary>
    private void fill()
    {
        vsyncToggle.SetSilently(Quality.Current.VSync);
        unbreakableStructuresToggle.SetSilently(Graph.invincibleStructures);
        cameraOrbitSpeedSlider.SetSilently(CameraControllerNew.OrbitSpeedMultiplier);
        cameraPanSpeedSlider.SetSilently(CameraControllerNew.PanSpeedMultiplier);
        if (zoomingViews.OfType<TargetCam3D>().FirstOrDefault() is { } orbit)
            cameraZoomSpeedSlider.SetSilently(orbit.GetZoomSpeedMultiplier());
        cameraInvertXToggle.SetSilently(CameraControllerNew.invertedX);
        cameraInvertYToggle.SetSilently(CameraControllerNew.invertedY);
        targetFpsInputField.Text = Quality.Current.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
    }

    private void HandleInput()
    {
        if (InputManager.GetInput(InputControl.DebugToolsToggle, InputEventType.DOWN, ignoreUI: true))
            Toggle();
    }
}
