namespace Tovrin.Tutorials.Actions;

/// <summary>Waits until the player has dragged the view some way, back and forth all counting.</summary>
public sealed class CameraPanAction : CameraMoveAction
{
    /// <summary>World units.</summary>
    public float panAmount = 10;

    private float mTotalPan;

    protected override float wanted => panAmount;

    protected override void startWatching(CameraMode? view)
    {
        mTotalPan = 0;
        view?.AddPanCallback(panned);
    }

    protected override void stopWatching(CameraMode? view) => view?.RemovePanCallback(panned);

    protected override float add(float movement) => mTotalPan += movement;

    private void panned(Vector2 step) => moved(step.Length());
}
