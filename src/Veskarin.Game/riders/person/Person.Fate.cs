/*
 * Ends a rider's run by finishing or by dying, whichever comes first, since each outcome blocks
 * the other. Gate names feed the finish progress until both gates are passed, and limbs report
 * their impacts, which may kill. Both flags stay set until applySettings clears them for the next
 * run.
 */
namespace Tovrin.Riders;

// How a run ends for a rider: across the finish line, or against something hard.
public sealed partial class Person
{
    public bool isDead;
    public bool isComplete;

    private FinishProgress finish;
    [Cloned] private bool mIsHomescreenRider;

    public int mLapCount { get; private set; }

    public void PassedThroughGate(string gate)
    {
        if (gate == "gate1")
            finish.PassLeftGate();
        else if (gate == "gate2")
            finish.PassRightGate();
        else if (gate == "gatemiss")
            getAchievement("MissFinishLine");

        // Stays true for later gate reports too, so Endzoned itself has to keep a finish from
        // being counted twice.
        if (finish.PassedBoth)
            Endzoned();
    }

    public void Endzoned()
    {
        if (isDead)
            getAchievement("CrossFinishLineDead");
        if (isDead || isComplete)
            return;

        statAdd("RiderSafeCount");
        // Facing left (-1) while crossing from left to right (+1) gives 1 == -(-1), which is
        // backwards. A direction of 0 matches neither way of facing.
        if (finish.CrossingDirection == -CurrentDirection)
            getAchievement("CrossFinishLineBackwards");
        if (GetBodyPart(BodyPart.head).TouchingFloor())
            getAchievement("CrossFinishLineFaceOnFloor");
        EventManager.TriggerEvent(GameEvent.RiderAtTop);
        SoundEngineManager.PostEvent("Play_NPC_Finish", Owner);
        isComplete = true;
    }

    public void Lap()
    {
        mLapCount++;
        // The first lap earns nothing, the second asks for the two-lap award, and each later one
        // for the three-lap award.
        if (mLapCount >= 2)
            getAchievement(mLapCount == 2 ? "Rider2SimulationLaps" : "Rider3SimulationLaps");
    }

    public void ReportBodyPartCollision(float normalForce, PersonBodyPart bodyPart)
    {
        if (isDead || normalForce < settings.impactForceThreshold)
            return;
        // Impacts do not add up: one hit must reach the full health value to kill, and a lesser
        // one above the threshold is only heard.
        if (normalForce >= settings.health)
            die(bodyPart);
        else
            SoundEngineManager.PostEvent("Play_NPC_Impact", Owner);
    }

    public override void Die() => die(GetBodyPart(BodyPart.head));

    public void die(PersonBodyPart bodyPart)
    {
        if (isComplete || isDead)
            return;

        // Set before the vehicle is told and events go out, so that a call coming back here stops
        // at the guard above. It also keeps poses and GainPower from reviving the muscles.
        isDead = true;
        statAdd("RiderKillCount");
        LosePower();
        currentVehicle?.Die();
        ShowInjury(bodyPart);
        SoundEngineManager.PostEvent("Play_NPC_Death", Owner);
        EventManager.TriggerEvent(GameEvent.RiderDied);
        EventManager.TriggerEvent(GameEvent.levelFailed);
    }

    private void ShowInjury(PersonBodyPart bodyPart)
    {
        if (Gore.shown == GoreSettings.None)
        {
            objectInteraction?.ItemVoid();
            return;
        }
        foreach (var blood in injuryEffects)
        {
            blood.Transform.Position = bodyPart.Mesh.Transform.Position;
            blood.Play();
        }
    }

    internal void getAchievement(string achievement)
    {
        if (!mIsHomescreenRider)
            PlatformManager.AchievementUnlock(achievement);
    }

    private void statAdd(string statistic)
    {
        if (!mIsHomescreenRider)
            PlatformManager.StatAdd(statistic);
    }
}
