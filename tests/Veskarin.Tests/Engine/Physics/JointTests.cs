/*
 * Runs joints in a live world and checks the poses, speeds and forces that come out against sums
 * done by hand. A test sets up bodies with Block, Ground, Arm or HaulRopeRig, lets a host run for
 * a set time, and then reads the result. Gravity is 9.81 downwards, so a free body falls about 1.2
 * units in half a second and 4.9 in a whole one; several bounds rest on that.
 */
namespace Veskarin.Tests.Physics;

/// <summary>What joints hold, drive and report, up to a whole haul rope.</summary>
public sealed class JointTests : PhysicsTrial
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_loaded_haul_rope_runs_for_a_minute_unbroken(int side)
    {
        var rope = HaulRopeRig.Build(side);
        Host.RunSeconds(60);

        // WidestGap starts at 0, so the lower bound also catches a rig that never measured.
        Assert.InRange(rope.WidestGap, 0.49f, 0.6f);
        // A steady 4 units a second would feed 480 links, or 240 units; the floor of 3 allows for
        // speed lost to the load.
        Assert.InRange(rope.Travelled / 60, 3, 4.1f);
    }

    [Fact]
    public void Two_boots_give_the_same_poses_bit_for_bit()
    {
        Assert.Equal(Run(), Run());

        static List<Vector2> Run()
        {
            using var host = new WindowlessHost();
            var rope = HaulRopeRig.Build();
            host.RunSeconds(4);
            return [.. rope.Positions];
        }
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        HaulRopeRig.Build(speed: 0);
        Ground(_ => -20);
        Block(0, -19.5f).Owner.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        // Lets everything settle and first-time allocations pass before counting. At speed 0 the
        // drive only holds, which keeps FeedRound out of the count.
        Host.RunSeconds(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(1, 98.1f)]
    [InlineData(0.5f, 49.05f)]
    public void A_hinge_reads_the_weight_that_hangs_from_it(float gravityScale, float weight)
    {
        var load = Block(0, 0, mass: 10);
        load.GravityScale = gravityScale;
        var hinge = load.Owner.Add(new HingeJoint { Anchor = new(0, 2), AutoAnchor = true });
        Host.RunSeconds(1);

        Assert.Equal(weight, hinge.ReactionForce.Length(), weight * 0.02f);
    }

    [Fact]
    public void An_overloaded_joint_lets_go_and_says_so_once()
    {
        var load = Block(0, 0, mass: 10);
        var hinge = load.Owner.Add(new HingeJoint { AutoAnchor = true, BreakForce = 150 });
        var heard = load.Owner.Add<BreakLog>();
        Host.RunSeconds(1);
        Assert.Empty(heard.Broken);

        // The hanging weight of 98.1 stays below 150; 60 more makes 158.1 and breaks the hinge.
        load.AddForce(new(0, -60));
        Host.RunSeconds(1);
        Assert.Equal([hinge], heard.Broken);
        Assert.True(load.Position.Y < -3);
    }

    /// <summary>
    /// A target of 300 must read back as 300 and not as -60, and a torso turned by 170 must not
    /// shift the limb's angle relative to it.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(300, 170)]
    public void A_muscle_holds_a_limb_at_its_angle(float target, float torsoAngle)
    {
        var (torso, limb) = Arm();
        (torso.Kind, torso.Angle) = (BodyKind.Kinematic, torsoAngle);
        torso.Owner.Add(new RelativeJoint { ConnectedBody = limb, AngularOffset = target, MaxTorque = 500 });
        Host.RunSeconds(2);

        Assert.Equal(target, limb.Transform.LocalEuler.Z, 1f);
    }

    /// <summary>
    /// Half a second at 90 degrees gives 45, clockwise and so negative in Angle, while JointAngle
    /// counts the same turn as positive. The swapped limits act as -20 to 60, which stops the wheel
    /// at 60, short of the 135 it would reach.
    /// </summary>
    [Fact]
    public void A_hinge_motor_turns_its_owner_clockwise_up_to_limits_given_in_either_order()
    {
        var wheel = Block(0, 0);
        var hinge = wheel.Owner.Add(
            new HingeJoint { UseMotor = true, MotorSpeed = 90, UseLimits = true, MinAngle = 60, MaxAngle = -20 });
        Host.RunSeconds(0.5f);
        Assert.Equal(-45, wheel.Angle, 1f);

        Host.RunSeconds(1);
        Assert.Equal(60, hinge.JointAngle, 2.5f);
    }

    [Fact]
    public void A_rig_mirrored_in_flight_keeps_its_joints_and_its_speed()
    {
        var (torso, limb) = Arm();
        (torso.Angle, torso.Velocity, limb.Velocity) = (30, new(5, 0), new(5, 0));
        Host.RunSeconds(0.5f);
        var reach = limb.Position - torso.Position;

        // The pose is mirrored but the motion is not: X speed stays at 5, and one second of fall
        // in all gives -9.81.
        Physics2D.Mirror(torso.Transform, torso.Position.X);
        Host.RunSeconds(0.5f);

        Near(reach with { X = -reach.X }, limb.Position - torso.Position);
        Near(new(5, -9.81f), limb.Velocity, 0.1f);
        Assert.Equal(-30, limb.Angle, 1f);
    }

    [Fact]
    public void A_joint_rests_while_its_partner_is_out_and_lets_go_when_it_is_deactivated()
    {
        var hook = Block(0, 2);
        hook.Kind = BodyKind.Kinematic;
        var load = Block(0, 0);
        load.Owner.Add(new FixedJoint { ConnectedBody = hook, ConnectedAnchor = new(0, -2) });
        // Held, dropped by about 1.2, then pulled back up: a partner that is not simulated
        // suspends the joint without ending it.
        foreach (var simulated in (bool[])[true, false, true])
        {
            hook.Simulated = simulated;
            Host.RunSeconds(0.5f);
            Assert.Equal(simulated, load.Position.Y > -0.1f);
        }

        // Deactivating the hook ends the joint for good, even though the hook is back before the
        // next step.
        hook.Owner.SetActive(false);
        hook.Owner.SetActive(true);
        Host.RunSeconds(0.5f);
        Assert.True(load.Position.Y < -1);
    }

    [Fact]
    public void A_hinge_handed_from_one_load_to_another_lets_the_first_fall_and_holds_the_second()
    {
        var hook = Block(0, 2);
        hook.Kind = BodyKind.Kinematic;
        var (first, second) = (Block(0, 0, mass: 50), Block(3, -1));
        // Without gravity the second load waits in place until the hinge takes it.
        second.GravityScale = 0;
        // ConnectedAnchor stays the same through the handover: on the second load (0, 2) lies at
        // (3, 1), just where the hook's new Anchor of (3, -1) falls, so nothing jerks.
        var hinge = hook.Owner.Add(new HingeJoint { ConnectedBody = first, ConnectedAnchor = new(0, 2) });
        Host.RunSeconds(0.5f);
        (hinge.Anchor, hinge.ConnectedBody, second.GravityScale) = (new(3, -1), second, 1);
        Host.RunSeconds(1);

        Assert.True(first.Position.Y < -3);
        Near(new(3, -1), second.Position);
        Assert.Equal(9.81f, hinge.ReactionForce.Length(), 0.3f);
    }

    [Fact]
    public void Driven_wheels_carry_a_sprung_cart_along()
    {
        Ground(_ => 0);
        var cart = Block(0, 1.2f, 3, 0.4f, 10);
        foreach (var x in (float[])[-1, 1])
        {
            var wheel = SceneObject.Create("Wheel").At(x, 0.5f).With(new CircleCollider()).Add(new Body { Mass = 2 });
            cart.Owner.Add(new WheelJoint
            {
                ConnectedBody = wheel,
                Anchor = new(x, -0.7f),
                Frequency = 5,
                UseMotor = true,
                MotorSpeed = -360,
            });
        }

        Host.RunSeconds(4);
        // Wheels of radius 0.5 turning once a second cover 2π × 0.5 = π units.
        Assert.Equal(MathF.PI, cart.Velocity.X, 0.1f);
        Assert.InRange(cart.Position.Y, 1.1f, 1.22f);
    }

    private static (Body Torso, Body Limb) Arm()
    {
        var torso = Block(0, 0, mass: 10);
        var limb = torso.Owner.Child("Limb").At(1.5f, 0).Scaled(2, 0.2f, 1).With(new BoxCollider())
            .Add(new Body { Mass = 3 });
        // Anchors are in scaled local units: the limb's -0.5 × 2 puts its end at 1.5 - 1 = 0.5, on
        // the torso's edge.
        limb.Owner.Add(
            new HingeJoint { ConnectedBody = torso, Anchor = new(-0.5f, 0), ConnectedAnchor = new(0.5f, 0) });
        return (torso, limb);
    }

    private sealed class BreakLog : Component, IJointBreakListener
    {
        public List<Joint> Broken { get; } = [];

        public void OnJointBreak(Joint joint) => Broken.Add(joint);
    }
}
