/*
 * Works out a motor's speed, pulling power and resisting power from the number of links in its
 * rope. The three public methods pass their own base, boost and limits to one shared formula,
 * which changes no state, so they can be called in any order.
 */
namespace Tovrin.Builder;

/// <summary>
/// Tunes the motors of one kind of lift. The boosts are for each segment beyond <see cref="boostLinkCount"/>.
/// </summary>
public sealed class MotorRopeSettings : Asset
{
    public float baseSpeed = 10;
    public float pullingMotorBasePower = 30_000;
    public float resistingMotorBasePower = 20_000;
    public int boostLinkCount;
    public float speedBoostPerLink;
    public float pullingMotorBoostPerLink;
    public float resistingMotorBoostPerLink;
    public bool clampPullingMotorPower;
    public float pullingMotorPowerMinimum;
    public float pullingMotorPowerMaximum;
    public bool clampResistingMotorPower;
    public float resistingMotorPowerMinimum;
    public float resistingMotorPowerMaximum;
    public int accelerationSteps = 250;

    public float SpeedFor(int links) => Boosted(links, baseSpeed, speedBoostPerLink, false, 0, 0);

    public float PullFor(int links) => Boosted(
        links, pullingMotorBasePower, pullingMotorBoostPerLink,
        clampPullingMotorPower, pullingMotorPowerMinimum, pullingMotorPowerMaximum);

    public float ResistanceFor(int links) => Boosted(
        links, resistingMotorBasePower, resistingMotorBoostPerLink,
        clampResistingMotorPower, resistingMotorPowerMinimum, resistingMotorPowerMaximum);

    private float Boosted(int links, float value, float perLink, bool clamp, float min, float max)
    {
        // The limits are applied only past this return, so a rope of boostLinkCount links or fewer
        // gets its plain base value. With a count of 100 and 50 per link, 120 links turn 30,000
        // into 31,000.
        if (links <= boostLinkCount)
            return value;
        value += perLink * (links - boostLinkCount);
        return clamp ? Maths.Clamp(value, min, max) : value;
    }
}
