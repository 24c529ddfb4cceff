/*
 * Each drive call first records its gear in anim, then lets the base vehicle drive the motors.
 * When a rider is taken on, a routine waits out a number of steps and then makes the skis
 * breakable, so an overstretched piston has no effect on them before that.
 */
namespace Tovrin.Riders;

/// <summary>The older snowmobile: it shows its gear, and its skis may break once a rider has settled on it.</summary>
public sealed class SkidooController : VehicleController
{
    private const int StepsBeforeSkisBreak = 15;

    private static readonly string[] Gears = ["forwards", "backwards", "neutral"];

    public SnowMobileSkis? skis;

    /// <summary>The gear shown by the model's animation.</summary>
    public readonly Dictionary<string, bool> anim =
        new() { ["forwards"] = false, ["backwards"] = false, ["neutral"] = false };

    public override void forward()
    {
        show("forwards");
        base.forward();
    }

    public override void backward()
    {
        show("backwards");
        base.backward();
    }

    public override void neutral()
    {
        show("neutral");
        base.neutral();
    }

    public override void AddPassenger(RiderController rider)
    {
        // The base call may refuse the rider, so the routine starts only if the seat was empty
        // before and holds this rider after.
        var before = passenger;
        base.AddPassenger(rider);
        if (before is null && passenger == rider)
            StartRoutine(skisBreakableAfter(StepsBeforeSkisBreak));
    }

    private void show(string gear)
    {
        foreach (var each in Gears)
            anim[each] = false;
        anim[gear] = true;
    }

    private IEnumerator<Wait> skisBreakableAfter(int steps)
    {
        if (steps < 0)
            yield break;
        for (var step = 0; step < steps; step++)
            yield return Wait.Step;
        skis?.breakable = true;
    }
}
