namespace Tovrin.Lifts;

/// <summary>Makes a slider's motor a spring: the further the arm is drawn out, the harder it pulls back.</summary>
public sealed class DragSlider : Component
{
    public float maxForce;
    public Curve forceMultiplier = Curve.Identity;

    private SliderJoint slider = null!;

    protected override void OnCreate() => slider = Get<SliderJoint>();

    protected override void OnStep()
    {
        var drawnOut = Maths.InverseLerp(slider.MinTranslation, slider.MaxTranslation, slider.Translation);
        slider.MaxMotorForce = forceMultiplier.Evaluate(drawnOut) * maxForce;
    }
}
