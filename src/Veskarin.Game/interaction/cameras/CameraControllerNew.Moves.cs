/*
 * Moves a camera over a set time, through one routine that the timed moves share. Each of them
 * notes what it starts from and hands move a function that places the camera for a progress from 0
 * to 1. While the routine runs, inTransition is true; a new move stops the one before it, whose
 * callback is then not called. The LoadCameraInformation without a time sets the pose directly
 * instead.
 */
namespace Tovrin;

// The timed moves. They run on real time, so a pause does not hold them up.
public sealed partial class CameraControllerNew
{
    /// <summary>The dolly zoom: the width in view goes smoothly to its end value, whatever the lens does.</summary>
    public static void ChangeFieldOfViewWhilstKeepingSameRelativeDistance(
        Camera cam,
        CameraPoint target,
        float endFoV,
        Quaternion endRotation,
        CameraPoint endTarget,
        float endWidth,
        float totalTime,
        Action? callback = null)
    {
        Vector3 start = target.Position;
        Quaternion startRotation = cam.Transform.Rotation;
        float startWidth = ScreenWidthAtDistanceFromCamera(cam, start);

        move(cam, endFoV, totalTime, callback, s =>
        {
            // The rotation goes first, because the position below is found along the new Forward.
            cam.Transform.Rotation = Quaternion.Lerp(startRotation, endRotation, s);
            CurrentLookAt = Vector3.Lerp(start, endTarget.Position, s);
            // The field of view is already this frame's, since move sets it before it calls this.
            // For an equal width, going from 35 to 3 degrees puts the camera about 12 times as far
            // away: tan(17.5) / tan(1.5) = 0.315 / 0.026.
            float distance = DistanceForWidth(cam, float.Lerp(startWidth, endWidth, s), cam.FieldOfView);
            cam.Transform.Position = CurrentLookAt - (distance * cam.Transform.Forward);
        });
    }

    public static void GoToPositionAndRotation(
        Camera cam, Quaternion endRotation, Vector3 endPosition, float endFoV, float totalTime, Action? callback = null)
    {
        (Vector3 startPosition, Quaternion startRotation) = (cam.Transform.Position, cam.Transform.Rotation);
        move(cam, endFoV, totalTime, callback, s =>
        {
            cam.Transform.Rotation = Quaternion.Lerp(startRotation, endRotation, s);
            cam.Transform.Position = Vector3.Lerp(startPosition, endPosition, s);
        });
    }

    public static void LoadCameraInformation(
        Camera cam, float fieldOfView, CameraInformation pose, float time, Action? transitionComplete = null) =>
        GoToPositionAndRotation(cam, pose.rotation, pose.position, fieldOfView, time, transitionComplete);

    public static void LoadCameraInformation(CameraInformation pose, float fieldOfView)
    {
        setFieldOfView(mainCamera, fieldOfView);
        mainCamera.Transform.Rotation = pose.rotation;
        mainCamera.Transform.Position = pose.position;
    }

    /// <summary>Glides from one target to another at a fixed distance, and brings the first target along.</summary>
    public static void GoToTarget(
        Camera cam, Transform currentTarget, float endFoV, Transform endTarget, float time, Action? callback = null)
    {
        // Measured once, before the camera moves, so that the whole glide keeps it.
        float distance = Vector3.Distance(cam.Transform.Position, currentTarget.Position);
        move(cam, endFoV, time, arrive, s => cam.Transform.Position =
            Vector3.Lerp(currentTarget.Position, endTarget.Position, s) - (distance * cam.Transform.Forward));

        void arrive()
        {
            // Left until the end, because the glide reads this position in each frame as its
            // starting point.
            currentTarget.Position = endTarget.Position;
            callback?.Invoke();
        }
    }

    private static void move(Camera cam, float endFoV, float totalTime, Action? callback, Action<float> place)
    {
        instance.StopRoutines();
        instance.StartRoutine(run());

        IEnumerator<Wait> run()
        {
            float startFoV = cam.FieldOfView;
            inTransition = true;
            // A total time of zero skips the loop, so nothing is divided by it and the end values
            // are set directly.
            for (float elapsed = 0; elapsed < totalTime; elapsed += Clock.RealDelta)
            {
                float t = elapsed / totalTime;
                // Eases in and out: a quarter of the time gives 0.156 of the way, half of it gives
                // 0.5.
                float s = t * t * (3 - (2 * t));
                setFieldOfView(cam, float.Lerp(startFoV, endFoV, s));
                place(s);
                yield return Wait.Frame;
            }

            // Exact, because the views are told apart by their field of view.
            setFieldOfView(cam, endFoV);
            place(1);
            inTransition = false;
            callback?.Invoke();
            EventManager.TriggerEvent(GameEvent.CameraTransitionComplete);
        }
    }

    private static void setFieldOfView(Camera cam, float fieldOfView)
    {
        cam.FieldOfView = fieldOfView;
        EventManager.TriggerEvent(GameEvent.FieldOfViewDirty);
    }
}
