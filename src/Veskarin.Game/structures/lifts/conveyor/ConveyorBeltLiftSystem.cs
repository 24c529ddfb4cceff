namespace Tovrin.Sandbox;

/// <summary>
/// The row of belts, with its fence, on which riders queue for a lift. It runs back from the loading spot.
/// </summary>
public sealed class ConveyorBeltLiftSystem : Component
{
    /// <summary>The number of middle belts.</summary>
    public int length = 1;

    /// <summary>Middle belts for each step of the queue slider.</summary>
    public int lengthMultiplier = 2;

    public float beltSize = 2;
    public float fenceSize = 5;
    public float conveyorHeight;
    public Lift lift = null!;
    public Template fence = null!;
    public Template startBeltTemplate = null!;
    public Template middleBeltTemplate = null!;
    public Template endBeltTemplate = null!;

    // A copied hut comes with its row, and must know it as its own.
    [Cloned]
    private Conveyor? startBelt;

    [Cloned]
    private Conveyor? endBelt;

    [Cloned]
    private List<Conveyor> middleBelts = [];

    [Cloned]
    private List<SceneObject> fences = [];

    private HashSet<Body> mEffectedRBs = [];
    private HashSet<Body> effectedBefore = [];

    /// <summary>The queue slider's value.</summary>
    public int saveLength => lengthMultiplier == 0 ? 0 : length / lengthMultiplier;

    public ListView<Conveyor> MiddleBelts => new(middleBelts);

    public void AdjustLength(int value)
    {
        length = Math.Max(value, 0) * lengthMultiplier;
        RebuildBelts();
        RebuildFences();
        EventManager.TriggerEvent(GameEvent.QueueSliderUsed);
    }

    public void SetSpeed(float speed)
    {
        foreach (var belt in middleBelts)
            belt.speed = speed;
    }

    public void AddEffectedRB(Body rb) => mEffectedRBs.Add(rb);

    /// <summary>
    /// Whether a moving belt has the body. The step before counts, as the belts act in no fixed order.
    /// </summary>
    public bool IsCarrying(Body rb) => mEffectedRBs.Contains(rb) || effectedBefore.Contains(rb);

    protected override void OnCreate() => AdjustLength(1);

    protected override void OnStep()
    {
        (effectedBefore, mEffectedRBs) = (mEffectedRBs, effectedBefore);
        mEffectedRBs.Clear();
    }

    private void RebuildBelts()
    {
        PlaceOuterBelt(ref startBelt, startBeltTemplate, beltSize);
        PlaceOuterBelt(ref endBelt, endBeltTemplate, -beltSize * length);
        while (middleBelts.Count < length)
            AddMiddleBelt();
        middleBelts[length..].ForEach(belt => belt.Owner.Destroy());
        middleBelts.RemoveRange(length, middleBelts.Count - length);
        for (var i = 0; i < length; i++)
            middleBelts[i].nextBelt = i + 1 < length ? middleBelts[i + 1] : endBelt;
        if (length > 0)
            middleBelts[0].SetStoppingBelt(true);
    }

    private void PlaceOuterBelt(ref Conveyor? belt, Template template, float x)
    {
        if (length > 0)
        {
            belt ??= template.Spawn<Conveyor>(Owner);
            belt.Owner.At(x, conveyorHeight);
            return;
        }

        belt?.Owner.Destroy();
        belt = null;
    }

    private void AddMiddleBelt()
    {
        var belt = middleBeltTemplate.Spawn(Owner).At(-beltSize * middleBelts.Count, conveyorHeight).Get<Conveyor>();
        if (middleBelts.Count == 0)
            belt.Owner.Add(new BikeChairIgnorer { lift = lift });
        belt.Init(this);
        middleBelts.Add(belt);
    }

    private void RebuildFences()
    {
        var wanted = Maths.CeilToInt(beltSize * length / fenceSize);
        while (fences.Count < wanted)
            fences.Add(fence.Spawn(Owner).At(-fenceSize * (fences.Count + 1), conveyorHeight));
        fences[wanted..].ForEach(piece => piece.Destroy());
        fences.RemoveRange(wanted, fences.Count - wanted);
    }
}
