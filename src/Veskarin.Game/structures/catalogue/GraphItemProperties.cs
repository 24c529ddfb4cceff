namespace Tovrin.Builder;

/// <summary>The tuning that all parts of one kind share.</summary>
public sealed class GraphItemProperties
{
    public int baseCost;
    public int additionalCostPerUnit;

    /// <summary>Whether a level sets a limit for the kind.</summary>
    public bool limitedResource;

    public float maxLength;
    public float width;

    /// <summary>Per unit of length for a rigid link, per segment for a rope.</summary>
    public float mass;
    public float linearDrag;
    public float angularDrag;
    public float gravityScale;

    public int breakForce;
    public float stretchFactorBeforeBreak = 1.5f;

    /// <summary>Extra strength right now, which fades from its start value while a run settles.</summary>
    public float forceMultiplier;
    public float startForceIncrease;
    public float timeTakenToSettle;

    public float searchDistance = 2.5f;
    public float buildSpeed = 0.1f;

    public int CostOf(float length) => (int)(baseCost + additionalCostPerUnit * length);
}
