namespace Tovrin;

// Changing the camera's distance by the wheel, a pinch, keys or buttons.
public abstract partial class TargetCam
{
    public float zoomSpeed = 1;

    /// <summary>How much scrolling a second of a held zoom key is worth.</summary>
    public float buttonZoomSpeed = 1;

    /// <summary>What <see cref="zoomSpeed"/> is to the wheel, for the toolbar's buttons.</summary>
    public float zoomSpeedConsole = 1;

    public bool smoothZoom;
    public float smoothZoomSpeed = 1;

    /// <summary>The wanted offset of the camera along its view direction: minus its distance.</summary>
    public float zoomTarget;

    private float zoomSpeedMultiplier = 1;

    /// <summary>The applied offset, which trails <see cref="zoomTarget"/>.</summary>
    public float CurrentZoom { get; private set; }

    // Zooming is faster from far away.
    private float zoomRate => Math.Clamp((zoomTarget + minZoom) / (minZoom - maxZoom), 0.1f, 1);

    public void SetZoom(float value) => zoomTarget = value;

    public float GetZoomSpeedMultiplier() => zoomSpeedMultiplier;

    public void SetZoomSpeedMultiplier(float value) => zoomSpeedMultiplier = value;

    public override void ZoomIn() => zoomBy(buttonZoomSpeed * Clock.RealDelta * zoomSpeedConsole);

    public override void ZoomOut() => zoomBy(-buttonZoomSpeed * Clock.RealDelta * zoomSpeedConsole);

    protected void zoom()
    {
        if (!InputManager.ignoreInput)
        {
            float keys = (held(InputControl.ZoomIn) - held(InputControl.ZoomOut)) * buttonZoomSpeed * Clock.RealDelta;
            zoomBy((InputManager.scrollWheel + keys) * zoomSpeedMultiplier * zoomSpeed);
        }

        float velocity = 0;
        CurrentZoom = smoothZoom
            ? Damping.Smooth(CurrentZoom, zoomTarget, ref velocity, 1 / smoothZoomSpeed, Clock.RealDelta)
            : zoomTarget;
    }

    private static int held(InputControl control) => InputManager.GetInput(control, InputEventType.HOLD) ? 1 : 0;

    private void zoomBy(float amount)
    {
        float before = zoomTarget;
        if (amount != 0)
            zoomTarget += amount * zoomRate;
        zoomTarget = Math.Clamp(zoomTarget, -maxZoom, -minZoom);

        // A framing beyond the range is brought into it without the player.
        zoomCallback(amount == 0 ? 0 : zoomTarget - before);
    }
}
