namespace Tovrin.Builder;

/// <summary>A rigid link, hinged at both ends, that breaks when its hinges pull too hard for too long.</summary>
public class Plank : Link
{
    public HingeJoint mHinge1 = null!;
    public HingeJoint mHinge2 = null!;
    public ParticleEmitter? splinters;
    public string breakingSFX = "";

    /// <summary>Over how many physics steps the load is averaged, so that one jolt does not break the part.</summary>
    public int frameCount = 1;

    private float[] mForces = [];
    private int mNextForce;

    public override void OnSimEnter()
    {
        base.OnSimEnter();
        (mHinge1.ConnectedBody, mHinge2.ConnectedBody) = (node1!.rigidbody, node2!.rigidbody);
        SetHinges(true);
    }

    public override void OnSimExit()
    {
        SetHinges(false);
        Array.Clear(mForces);
        mNextForce = 0;
        base.OnSimExit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mForces = new float[frameCount];
        SetHinges(false);
    }

    protected override void onSimUpdate()
    {
        PlayImpactSound();
        var strength = properties.breakForce * (2 + properties.forceMultiplier);
        mForces[mNextForce++ % frameCount] = (ForceOn(mHinge1) + ForceOn(mHinge2)) / strength;
        ReportStress(MeanLoad());
        if (givesWay)
            Break();
        else
            ShowStress();
    }

    // Summed as Enumerable.Sum sums floats, in doubles and in order, without its look for a span on every step.
    private float MeanLoad()
    {
        var sum = 0d;
        foreach (var force in mForces)
            sum += force;
        return (float)sum / frameCount;
    }

    private static float ForceOn(HingeJoint hinge) => hinge.Enabled ? hinge.ReactionForce.Length() : 0;

    private void SetHinges(bool enabled) => mHinge1.Enabled = mHinge2.Enabled = enabled;

    private void Break()
    {
        isBroken = true;
        SoundEngineManager.PostEvent(breakingSFX, Owner);
        splinters?.Play();
        SetHinges(false);
        ShowRenderers(false);
        ResetColour();
        rigidbody.Simulated = false;
        node1!.RemoveItemInSimulation();
        node2!.RemoveItemInSimulation();

        firstLinkToBreak = this;
        EventManager.TriggerEvent(breakEvent);
        Graph.ReportSomethingBroken();
    }
}
