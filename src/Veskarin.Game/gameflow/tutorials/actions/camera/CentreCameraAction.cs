namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Glides the view back to the level's own framing as the step starts: after a step that let the player roam, so that
/// what the next steps ask for is in sight and clear of the panels. Where the step names what it asks for, a view that
/// the player chose and that shows all of it already stays as it is.
/// </summary>
public sealed class CentreCameraAction : NonBlockingAction
{
    /// <summary>How far in from the window's edges a point has to be, as a share of its size.</summary>
    private const float Margin = 0.04f;

    /// <summary>Points of the level that the step asks for; none brings the framing back whatever the view shows.</summary>
    public List<Vector2> keepInSight = [];

    /// <summary>What the level's own framing shows, its huts and its finish, is asked for too.</summary>
    public bool withTheFramedItems;

    public override void StartAction()
    {
        base.StartAction();
        if (keepInSight.Count > 0 && keepInSight.TrueForAll(inSight)
            && (!withTheFramedItems || CameraControllerNew.level.PointsFor2D().TrueForAll(inSight)))
        {
            return;
        }
        InGameEditor.UnlockCamera();
        CameraControllerNew.CentreCameraButton();
    }

    /// <summary>
    /// On the window, off its very edge, and under none of the screens, once a glide of the view that is under way
    /// has come to rest.
    /// </summary>
    private static bool inSight(Vector2 point)
    {
        var size = Boot.Host.Display.Size;
        var pixel = atRest(point);
        var inside = pixel.X > size.X * Margin && pixel.X < size.X * (1 - Margin)
            && pixel.Y > size.Y * Margin && pixel.Y < size.Y * (1 - Margin);
        return inside && !InputManager.IsPositionOverUIObject(pixel);
    }

    /// <summary>
    /// Where a point will be on the screen when the view has reached the look-at point and the distance that it glides
    /// to: what lies round the look-at point now, moved by the rest of the glide and scaled by the rest of the zoom.
    /// </summary>
    private static Vector2 atRest(Vector2 point)
    {
        var now = ArrowHint.ScreenOf(point);
        if (CameraControllerNew.CurrentMode is not TargetCam { zoomTarget: < 0 } view)
            return now;
        var scale = view.CurrentZoom / view.zoomTarget;
        var centre = ArrowHint.ScreenOf(view.LookAt().Position.XY);
        return centre + (now - ArrowHint.ScreenOf(view.cameraLookAt.XY)) * scale;
    }
}
