namespace Veskarin.Engine.Physics;

/// <summary>Two colliders that touch, with the sub-steps of the last step rolled into one.</summary>
internal sealed class ContactPair
{
    private readonly List<(Vector2 Point, Vector2 Normal, float Impulse)> points = [];
    private float stepImpulse;
    private float subStepImpulse;
    private int lastSubStep;

    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public int LastStep { get; private set; }

    /// <summary>Rises at every beginning, so that what is remembered of an earlier pair is not trusted.</summary>
    public int Serial { get; private set; }

    public bool IsAnnounced { get; set; }

    public bool IsOver { get; private set; }

    public bool IsTrigger => A.IsTrigger || B.IsTrigger;

    public int PointCount => IsTrigger ? 1 : points.Count;

    public void Begin(Collider a, Collider b)
    {
        (A, B, IsAnnounced, IsOver, LastStep, lastSubStep) = (a, b, false, false, 0, 0);
        Serial++;
        a.Join(this);
        b.Join(this);
    }

    public void End()
    {
        IsOver = true;
        A.Leave(this);
        B.Leave(this);
    }

    public Collider OtherThan(Collider collider) => collider == A ? B : A;

    /// <summary>
    /// Notes a point of contact, with its normal from A to B. A later sub-step's points replace earlier ones.
    /// </summary>
    public void Record(int step, int subStep, Vector2 point, Vector2 normal, float impulse)
    {
        if (LastStep != step)
            (LastStep, stepImpulse) = (step, 0);
        if (lastSubStep != subStep)
        {
            (lastSubStep, subStepImpulse) = (subStep, 0);
            points.Clear();
        }

        points.Add((point, normal, impulse));
        stepImpulse += impulse;
        subStepImpulse += impulse;
    }

    public Contact SeenFrom(Collider own, int index)
    {
        var other = OtherThan(own);
        var (point, normal, impulse) = points[index];
        var share = subStepImpulse > 0 ? impulse / subStepImpulse : 1f / points.Count;
        return new Contact(
            other, own, point, own == B ? normal : -normal, VelocityOf(other) - VelocityOf(own), stepImpulse * share);

        Vector2 VelocityOf(Collider collider) => collider.SyncedBody?.Twin.ApproachVelocity(point) ?? default;
    }
}
