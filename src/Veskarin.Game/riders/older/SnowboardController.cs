/*
 * Extends the base rider with right-hand arms and legs and a board that has a second foot muscle.
 * Steps, settings, masses and friction run the base first and then treat the added parts. The skis
 * part must be a SnowboardBodyPart, because board casts it and throws otherwise.
 */
namespace Tovrin.Riders;

/// <summary>The older snowboarder: right-hand limbs of its own, and a board held by both feet.</summary>
public sealed class SnowboardController : RiderController
{
    public BodyPartController upperArmsRight = null!;
    public BodyPartController lowerArmsRight = null!;
    public BodyPartController upperLegsRight = null!;
    public BodyPartController lowerLegsRight = null!;

    public SnowboardController() => person = PoseVehicle.snowboarder;

    private SnowboardBodyPart board => (SnowboardBodyPart)skis;

    /// <summary>
    /// The right arms are left out, and applySettings likewise gives them no strength.
    /// </summary>
    protected override IEnumerable<BodyPartController> Muscles =>
        [.. base.Muscles, upperLegsRight, lowerLegsRight];

    protected override void OnStep()
    {
        base.OnStep();
        board.UpdateJointStrength1();
    }

    public override void applySettings()
    {
        base.applySettings();
        upperLegsRight.jointStrength = settings.waistStrength;
        lowerLegsRight.jointStrength = settings.kneeStrength;
        board.jointStrength1 = settings.footStrength;
    }

    public override void SetBodyPartMasses(float mass)
    {
        base.SetBodyPartMasses(mass);
        // With mass 80, a total of 100 and upperArmsMass 5, the right upper arm gets a mass of 4.
        var share = mass / settings.totalPercentageMass;
        upperArmsRight.mRB.Mass = share * settings.upperArmsMass;
        lowerArmsRight.mRB.Mass = share * settings.lowerArmsMass;
        upperLegsRight.mRB.Mass = share * settings.upperLegsMass;
        lowerLegsRight.mRB.Mass = share * settings.lowerLegsMass;
    }

    public override void setFriction()
    {
        base.setFriction();
        foreach (var leg in new[] { upperLegsRight, lowerLegsRight })
            leg.mCollider?.Material = new PhysicsMaterial { Friction = settings.bodyPartFriction };
    }

    public override void GainPower()
    {
        // A dead rider stays without power, whoever calls this.
        if (!isDead)
            base.GainPower();
    }
}
