namespace Tovrin.Tutorials.Actions;

/// <summary>Waits until the player has zoomed some way, in and out both counting.</summary>
public sealed class CameraZoomAction : CameraMoveAction
{
    /// <summary>World units of the view's distance.</summary>
    public float zoomAmount = 10;

    private float mTotalZoom;

    protected override float wanted => zoomAmount;

    protected override void startWatching(CameraMode? view)
    {
        mTotalZoom = 0;
        view?.AddZoomCallback(zoomed);
    }

    protected override void stopWatching(CameraMode? view) => view?.RemoveZoomCallback(zoomed);

    protected override float add(float movement) => mTotalZoom += movement;

    private void zoomed(float change) => moved(MathF.Abs(change));
}
