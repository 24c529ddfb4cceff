namespace Tovrin;

/// <summary>
/// Spins the wheels of a lift's two huts: up to speed while the rope is whole, down again once it snaps.
/// </summary>
public sealed class DragWheel : RunListener
{
    /// <summary>Speeds are given in degrees for a frame of this length, and hold at any frame rate.</summary>
    private const float NominalFrame = 1 / 60f;

    public Lift lift = null!;
    public float maxSpeed;
    public float acceleration;

    private float speed;

    protected override void OnFrame()
    {
        if (!mReady)
            return;
        var frames = Clock.GameDelta / NominalFrame;
        speed = Maths.Clamp(speed + (lift.rope.Snapped ? -acceleration : acceleration) * frames, 0, maxSpeed);
        lift.startHut.spinningPart.Rotate(z: -speed * frames);
        lift.rope.mEndHut?.spinningPart.LocalRotation = lift.startHut.spinningPart.LocalRotation;
    }

    protected override void simModeExiting()
    {
        base.simModeExiting();
        speed = 0;
    }
}
