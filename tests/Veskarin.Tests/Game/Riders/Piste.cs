using Veskarin.Tests.Core;

namespace Veskarin.Tests.Riders;

/// <summary>A level with nothing to build, and ways to start its first rider off and to watch what it earns.</summary>
internal sealed class Piste : IDisposable
{
    public const float Ground = 12;

    private readonly ScriptedService service = new() { IsReady = true };

    public Piste(Func<LevelPlan> plan, bool inSeason = false) => Game = TestGame.Start(host =>
    {
        OnlineServices.Current = service;
        if (inSeason)
            host.Now = new DateTimeOffset(2026, 12, 24, 9, 0, 0, TimeSpan.Zero);
    }).Enter(plan());

    /// <summary>No rider ever reaches a finish here, so only a death ends a run.</summary>
    public static LevelPlan Flat => new("Flat", new SlopePlan(240).Flat(0, 230, Ground));

    public static Person Rider => RiderManager.Riders[0];

    public static Vehicle Ride => Rider.currentVehicle!;

    public static Vector2 Velocity => Ride.bodyRB.Velocity;

    public static IEnumerable<Body> Bodies =>
        [.. Rider.Owner.FindAllInChildren<Body>(), .. Ride.Owner.FindAllInChildren<Body>()];

    public static bool IsUpright => !Rider.isDead && Rider.Transform.Up.Y > 0.7f;

    public TestGame Game { get; }

    /// <summary>The achievements sent so far. Statistics carry a value, and are left out.</summary>
    public List<string> Earned => [.. service.Received.Where(name => !name.Contains('='))];

    public static Piste OnTheFlat(int vehicle = VehicleIndex.Skis, bool mirrored = false) =>
        new(() => Flat.Rider(120, vehicle, mirrored: mirrored));

    /// <summary>Hangs the rider in the air before a run.</summary>
    public Piste Raise(float height, float degrees = 0)
    {
        Ride.Transform.SetPose(Ride.Transform.Position + height * Vector3.UnitY, Rotations.AboutZ(degrees));
        Rider.GetOnVehicle(Ride, ignoreCheck: true);
        return this;
    }

    public Piste Run()
    {
        Game.Press("Run");
        return this;
    }

    public Piste Stop()
    {
        GameModeManager.ToBuilder();
        Game.RunFrames(2).AwaitCamera();
        return this;
    }

    public Piste Throw(float x, float y = 0)
    {
        foreach (var body in Bodies)
            body.Velocity = new Vector2(x, y);
        return this;
    }

    public Piste Wait(float seconds)
    {
        Game.RunSeconds(seconds);
        return this;
    }

    public Piste Hold(Key key, float seconds)
    {
        Game.KeyDown(key).RunSeconds(seconds).KeyUp(key);
        return this;
    }

    /// <summary>Flips backwards in mid-air as a player would: lean back, then lean against the spin.</summary>
    public Piste BackFlip()
    {
        Game.KeyDown(Key.A).RunUntil(() => Rider.AirRotation > 170, within: 3).KeyUp(Key.A);
        var held = (Key?)null;
        while (!Ride.GetIsTouchingFloor() && !Rider.isDead)
        {
            var overshoot = Rider.AirRotation + Rider.bodyRB.AngularVelocity * 0.45f - 360;
            var wanted = MathF.Abs(overshoot) < 15 ? (Key?)null : overshoot > 0 ? Key.D : Key.A;
            if (held is { } old && old != wanted)
                Game.KeyUp(old);
            if (wanted is { } next && next != held)
                Game.KeyDown(next);
            held = wanted;
            Game.RunFrames();
        }
        if (held is { } last)
            Game.KeyUp(last);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
