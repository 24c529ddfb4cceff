namespace Tovrin.Tutorials.Actions;

/// <summary>Sets how far the view stands back, as the step starts; it gets there at its own pace.</summary>
public sealed class SetCameraZoomAction : NonBlockingAction
{
    /// <summary>The view's offset along its direction: minus its distance.</summary>
    public float zoom;

    public override void StartAction()
    {
        base.StartAction();
        if (CameraControllerNew.CurrentMode is TargetCam view)
            view.zoomTarget = zoom;
    }
}
