namespace Tovrin.Lifts;

/// <summary>The bottom station. It holds the lift, and may have a conveyor for riders to queue on.</summary>
public sealed class StartHut : Hut
{
    public Lift lift = null!;
    public ConveyorBeltLiftSystem? liftSystem;

    /// <summary>Where the rope's handle waits, from the exit point of a hut that faces right.</summary>
    public Vector3 handleStartOffset;

    public override void Init()
    {
        base.Init();
        lift.manualRope.Init();
    }

    public override void Flip()
    {
        base.Flip();
        lift.FlipHut();
    }

    protected override void onBuildEnter()
    {
        base.onBuildEnter();
        lift.Owner.SetActive(true);
    }

    protected override void onMapEditorEnter()
    {
        base.onMapEditorEnter();
        lift.Owner.SetActive(!userCreated);
    }
}
