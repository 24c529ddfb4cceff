namespace Tovrin.UI;

/// <summary>Says for a moment that this device has no motion sensor to steer the pointer with.</summary>
public sealed class MotionControlNotRight : TutorialThatsNotRightUI
{
    public const float ShowSeconds = 3;
}
