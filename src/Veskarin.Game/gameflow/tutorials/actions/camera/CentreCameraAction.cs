namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Glides the view back to the level's own framing as the step starts: after a step that let the player roam, so that
/// what the next steps ask for is in sight and clear of the panels. Where the step names what it asks for, a view that
/// the player chose and that shows all of it already stays as it is; whether it moved is for the step's words to say.
/// </summary>
public sealed class CentreCameraAction : NonBlockingAction
{
    /// <summary>How far in from the window's edges a point has to be, as a share of its size.</summary>
    private const float Margin = 0.04f;

    /// <summary>Points of the level that the step asks for; none brings the framing back whatever the view shows.</summary>
    public List<Vector2> keepInSight = [];

    /// <summary>Both ends of the lift's rope are asked for too: where its handle starts, and the top hut's pulley.</summary>
    public bool withTheRopeEnds;

    /// <summary>Whether the view had to move as the step started.</summary>
    public bool moved { get; private set; }

    public override void StartAction()
    {
        base.StartAction();
        moved = !(keepInSight.Count > 0 && keepInSight.TrueForAll(inSight) && (!withTheRopeEnds || ropeEndsInSight()));
        if (!moved)
            return;
        InGameEditor.UnlockCamera();
        CameraControllerNew.CentreCameraButton();
    }

    private static bool ropeEndsInSight()
    {
        foreach (var hut in LiftManager.GetStartHuts().Concat<Hut>(LiftManager.GetEndHuts()))
        {
            if (!inSight(hut.exitTransform.Position.XY))
                return false;
        }
        return true;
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
