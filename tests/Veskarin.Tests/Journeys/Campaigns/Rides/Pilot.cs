namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>A player at the keys, who watches the rider and acts on one cue after another.</summary>
public sealed class Pilot
{
    public const Key Throttle = Key.W;
    public const Key Brake = Key.S;
    public const Key Hop = Key.E;
    public const Key TurnRound = Key.F;

    /// <summary>How many seconds ahead the pilot judges a spin.</summary>
    private const float Foresight = 0.35f;

    /// <summary>How many degrees askew is good enough.</summary>
    private const float Slack = 10;

    private readonly Queue<Func<Person, bool>> cues = [];
    private readonly HashSet<Key> held = [];
    private float? pitch;

    public Pilot Hold(Key key) => Then(() => Set(key, true));

    public Pilot Release(Key key) => Then(() => Set(key, false));

    public Pilot Tap(Key key) => Hold(key).Release(key);

    /// <summary>Waits until the rider, going right, has passed x.</summary>
    public Pilot At(float x) => When(rider => rider.bodyRB.Position.X >= x);

    public Pilot AtStandstill() => When(rider => rider.bodyRB.Velocity.X < 0.5f);

    /// <summary>From now on leans in the air, to fly at so many degrees counter-clockwise.</summary>
    public Pilot Level(float degrees = 0) => Then(() => pitch = degrees);

    /// <summary>Looks at the rider and works the keys, once a frame.</summary>
    public void Steer(TestGame game)
    {
        if (ControllableObjectManager.CurrentObject is not Person { currentVehicle: { } vehicle } rider)
            return;
        if (cues.TryPeek(out var cue) && cue(rider))
            cues.Dequeue();
        if (pitch is not { } wanted)
            return;

        var askew = vehicle.GetAirTime() > 0.1f
            ? Maths.DeltaAngle(wanted, vehicle.bodyRB.Angle) + Foresight * vehicle.bodyRB.AngularVelocity
            : 0;
        Set(Key.D, askew > Slack);
        Set(Key.A, askew < -Slack);
    }

    private Pilot When(Func<Person, bool> cue)
    {
        cues.Enqueue(cue);
        return this;
    }

    private Pilot Then(Action act) => When(_ =>
    {
        act();
        return true;
    });

    private void Set(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            DeviceQueue.Post(DeviceEvent.Key(key, down));
    }
}
