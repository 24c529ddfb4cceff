namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Glides the view back to the level's own framing as the step starts: after a step that let the player roam, so that
/// what the next steps ask for is in sight and clear of the panels.
/// </summary>
public sealed class CentreCameraAction : NonBlockingAction
{
    public override void StartAction()
    {
        base.StartAction();
        InGameEditor.UnlockCamera();
        CameraControllerNew.CentreCameraButton();
    }
}
