namespace Tovrin.Tutorials.Actions;

/// <summary>Sends the view to a point as the step starts; it travels there at its own pace.</summary>
public sealed class SetCameraPositionAction : NonBlockingAction
{
    public Vector3 position;

    public override void StartAction()
    {
        base.StartAction();
        if (CameraControllerNew.CurrentMode is not TargetCam view)
            return;
        InGameEditor.UnlockCamera();
        view.SetLookAt(position);
    }
}
