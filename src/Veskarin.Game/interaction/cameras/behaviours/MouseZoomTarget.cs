/*
 * Turns the wheel into a wanted distance, kept between frames until Reset, and stands the camera
 * there directly or by smoothing.
 */
namespace Tovrin;

/// <summary>Changes the camera's distance from its target with the wheel, within a range.</summary>
public sealed class MouseZoomTarget : CameraInput
{
    public float speed = 1;
    public bool linear;
    public float minDistance;
    public float maxDistance;
    public bool smoothZoom;
    public float smoothTime = 0.3f;

    private float? targetDistance;
    private float velocity;

    public override void Run()
    {
        float current = Math.Clamp(distance, minDistance, maxDistance);
        // Steps shrink near the target: with a range of 10 to 110, a distance of 60 gives 0.5. The
        // floor of 0.1 lets the wheel still work at the minimum.
        float rate = linear ? 1 : Math.Clamp((current - minDistance) / (maxDistance - minDistance), 0.1f, 1);
        float wanted = (targetDistance ?? current) - (InputManager.scrollWheel * speed * rate);
        targetDistance = wanted = Math.Clamp(wanted, minDistance, maxDistance);
        standBack(smoothZoom ? Damping.Smooth(current, wanted, ref velocity, smoothTime, Clock.RealDelta) : wanted);
    }

    public override void Reset() => (targetDistance, velocity) = (null, 0);
}
