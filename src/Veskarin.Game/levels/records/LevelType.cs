namespace Tovrin.Sandbox;

/// <summary>What a level is about: a kind of lift, or a kind of ride. Stored by value.</summary>
public enum LevelType
{
    unknown = -1,
    chair,
    drag,
    gondola,
    jump,
    combo,
    snowMobile,
    motorbike,
    mountainBike,
    snowboard,
}
