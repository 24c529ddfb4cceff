/*
 * Takes a skier up a chair lift in a simulated game and checks what it can do while seated and
 * after it gets off. The constructor routes the rope before a test body starts, because xUnit
 * makes a new instance for each test. A test then starts the run, waits in AwaitBoarding until the
 * rider is on the lift, and acts from there.
 */
using static Veskarin.Tests.Riders.Piste;

namespace Veskarin.Tests.Riders;

/// <summary>What a rider can do on a chair, and on leaving it.</summary>
public sealed class ChairRideTests : IDisposable
{
    private readonly Piste piste = new(() =>
        new LevelPlan("Lift", new SlopePlan(100).Flat(0, 40, Ground).Flat(60, 90, 14))
            .Lift(from: 30, to: 66).Rider(22));

    public ChairRideTests() => piste.Game.RouteRope();

    private static float JoystickSize =>
        ControllableObjectManager.instance.followSkierCamToggle!.joystick.Transform.LocalScale.X;

    public void Dispose() => piste.Dispose();

    [Fact]
    public void A_flip_landed_before_boarding_is_no_flip_in_the_chair()
    {
        piste.Raise(0.5f).Run().Throw(0, 13).BackFlip();

        AwaitBoarding().RunSeconds(2);

        Assert.Equal(["JumpBackflip"], piste.Earned);
    }

    [Fact]
    public void A_chair_swung_right_over_the_rope_is_one_flip()
    {
        piste.Run();
        AwaitBoarding().RunSeconds(1.5f);
        var chair = Rider.currentLift!.mRB;

        // Torque is renewed before each frame until 300 degrees or 150 steps. No frame runs
        // between the loop and the check, so the award must come before a full 360.
        for (var step = 0; step < 150 && Rider.AirRotation < 300; step++, piste.Game.RunFrames())
            chair.AddTorque(6000);

        Assert.Equal(["InChairBackflip"], piste.Earned);
    }

    [Fact]
    public void On_the_chair_the_joystick_hides_and_the_rider_cannot_turn_round()
    {
        piste.Run();

        AwaitBoarding().PressKey(InputControl.FlipRider).RunSeconds(0.5f);
        Assert.Equal((0, 1), (JoystickSize, Rider.CurrentDirection));

        piste.Game.RunUntil(() => !Rider.onLift, within: 30).RunSeconds(0.5f);
        Assert.Equal(1, JoystickSize);
    }

    [Fact]
    public void The_wait_after_a_dismount_goes_on_when_the_rider_comes_out_of_hiding()
    {
        piste.Run();
        AwaitBoarding().RunSeconds(1).PressKey(InputControl.RiderDisconnect).RunSeconds(0.5f);

        // Hidden time must not count. The 0.5 s before and 1.3 s after make 1.8 s, still too
        // short, and the wait must end within 0.3 s more.
        SetHidden(true).Wait(3);
        SetHidden(false).Wait(1.3f);
        Assert.False(Rider.canConnectToLift());

        piste.Game.RunUntil(Rider.canConnectToLift, within: 0.3f);
    }

    private TestGame AwaitBoarding() => piste.Game.RunUntil(() => Rider.onLift, within: 30);

    /// <summary>As a gondola's queue does it.</summary>
    private Piste SetHidden(bool hidden)
    {
        Rider.Owner.SetActive(!hidden);
        Ride.Owner.SetActive(!hidden);
        return piste;
    }
}
