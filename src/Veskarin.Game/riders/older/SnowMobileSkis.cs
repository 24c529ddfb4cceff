namespace Tovrin.Riders;

/// <summary>The older snowmobile's ski suspension, which a piston stretched too far breaks.</summary>
public sealed class SnowMobileSkis : Component
{
    public bool breakable;
    public SnowMobilePiston? piston1;
    public SnowMobilePiston? piston2;
    public Joint? spring;
    public SliderJoint? slider;
    public RelativeJoint? relativeJoint;

    /// <summary>The skis keep their spring and slider, but no longer hold their angle.</summary>
    public void breakSkis()
    {
        if (!breakable)
            return;
        piston1?.Enabled = false;
        piston2?.Enabled = false;
        relativeJoint?.Enabled = false;
    }
}
