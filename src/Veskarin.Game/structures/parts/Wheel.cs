namespace Tovrin.Builder;

/// <summary>A wheel for a haul rope to run over. Overloaded, it falls off its node.</summary>
public sealed class Wheel : Entity
{
    public Material frontBoltMaterial = null!;

    /// <summary>Whether a rope last passed with the wheel on its right.</summary>
    public bool clockwise;

    public float radius => mRadius;

    public override Vector2 position
    {
        get => base.position;
        set
        {
            base.position = value;
            EventManager.TriggerEvent(GameEvent.BuildModeDirty);
        }
    }

    public static List<Wheel> GetWheels() => [.. Graph.entities.OfType<Wheel>()];

    public override Node? FinishMove()
    {
        if (Graph.GetGraphItemAtArea(position, radius, this, graphType) != null)
        {
            Delete();
            return null;
        }

        EventManager.TriggerEvent(GameEvent.BuildModeDirty);
        var finished = base.FinishMove();

        // A wheel that the lesson turned away is gone again, and was never built to be heard.
        if (!isDeleted)
            PlacementSound.Offer("Play_Build_Wheel", Owner);
        return finished;
    }

    public void SetBoltColour(Color colour) => objectInteraction.SetColour(frontBoltMaterial, colour);

    public override WheelSave ToSave() => new(base.ToSave()) { clockwise = clockwise };

    public override bool FromLoad(GraphItemSave save)
    {
        clockwise = save is WheelSave { clockwise: true };
        return base.FromLoad(save);
    }

    protected override void onSimUpdate()
    {
        var force = mHinge.Enabled ? mHinge.ReactionForce.Length() : 0;
        ReportStress(force / (properties.breakForce * (2 + properties.forceMultiplier)));
        if (!givesWay)
            return;
        isBroken = true;
        mHinge.Enabled = false;
        SoundEngineManager.PostEvent("Play_Wheel_Break", Owner);
        EventManager.TriggerEvent(breakEvent);
        Graph.ReportSomethingBroken();
    }
}
