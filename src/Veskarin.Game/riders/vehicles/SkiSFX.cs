/*
 * Turns the vehicle's ground contact, speed and air time into sound events, frame by frame. The
 * makingSound flag limits the sliding events to changes; pausing, disabling or a kinematic body
 * ends the sliding sound.
 */
namespace Tovrin.SFX;

/// <summary>The hiss of skis or a board sliding over the ground, and their slap on landing.</summary>
public sealed class SkiSFX : Component
{
    public Vehicle skis = null!;

    /// <summary>The squared speed above which sliding is heard.</summary>
    public float speedThreshold = 4;
    public float airTimeBeforeMakingLandingSFX = 0.5f;

    private bool makingSound;
    private float lastAirTime;

    protected override void OnEnable() => EventManager.StartListening(GameEvent.Paused, Silence);

    protected override void OnFrame()
    {
        if (skis.bodyRB.IsKinematic || Clock.Scale == 0)
        {
            Silence();
            return;
        }

        if (skis.GetIsTouchingFloor())
        {
            // Air time is already zero on contact, so the flight's length comes from the last
            // frame: 0.8 seconds airborne beats 0.5 and is heard.
            if (lastAirTime > airTimeBeforeMakingLandingSFX)
                SoundEngineManager.PostEvent("Play_Skiing_Land", Owner);
            SetSliding(skis.bodyRB.Velocity.LengthSquared() > speedThreshold);
        }
        else if (skis.GetAirTime() > airTimeBeforeMakingLandingSFX / 2)
        {
            // With the default of 0.5, the hiss carries on through hops of up to 0.25 seconds.
            Silence();
        }
        lastAirTime = skis.GetAirTime();
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvent.Paused, Silence);
        Silence();
    }

    protected override void OnDestroy() => Audio.Forget(Owner);

    private void Silence() => SetSliding(false);

    private void SetSliding(bool sliding)
    {
        if (sliding != makingSound)
            SoundEngineManager.PostEvent(sliding ? "Play_Skiing_Start" : "Play_Skiing_Stop", Owner);
        makingSound = sliding;
    }
}
