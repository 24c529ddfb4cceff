namespace Veskarin.Content;

/// <summary>A limb, whichever side it is on.</summary>
public enum LimbKind
{
    Torso,
    Head,
    Thigh,
    Shin,
    Foot,
    UpperArm,
    Forearm,
}
