namespace Tovrin.Sandbox;

/// <summary>One belt of a queue. While a rider stands on it, it holds the belt behind it still.</summary>
public sealed class Conveyor : Component
{
    public Conveyor? nextBelt;
    public float speed;
    public BoxCollider triggerMovementBox = null!;

    private float mBaseSpeed;

    private SurfaceEffector mSurfaceEffector => field ??= Get<SurfaceEffector>();

    public void Init(ConveyorBeltLiftSystem liftSystem) => mSurfaceEffector.liftSystem = liftSystem;

    public void SetStoppingBelt(bool value) => mSurfaceEffector.speed = mBaseSpeed = value ? 0 : speed;

    protected override void OnCreate() => mBaseSpeed = speed;

    protected override void OnStep()
    {
        var moveForward = !triggerMovementBox.IsTouching(LayerMask.Of(Layers.Rider));
        nextBelt?.mSurfaceEffector.speed = moveForward ? nextBelt.mBaseSpeed : 0;
    }
}
