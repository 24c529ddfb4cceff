namespace Tovrin;

/// <summary>What a rider is trying to do with its body.</summary>
public enum RiderPose
{
    resting,
    standing,
    sitting,
    leanForwards,
    leanBackwards,
    crouching,
    nothing,
}
