/*
 * Tests ropes as bare scene objects with no lift around them: how many links a length gives, what
 * a pull or the ground does to them, and how a long rope changes its motor's figures. Tests that
 * need a rope get it from Lay, then shift links or place rocks by hand and call the rope's own
 * methods, so no frames have to run. xUnit builds the class anew for each case, so the event and
 * sound counts in game begin afresh.
 */
namespace Veskarin.Tests.Lifts;

/// <summary>How a rope is laid, driven and torn.</summary>
public sealed class RopeTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(-1.6f, 4)]
    public void Segments_are_laid_at_even_steps_and_face_right(float length, int count)
    {
        var rope = Lay(new(0, 200), new(length, 200));

        Assert.Equal(count, rope.LinkCount);
        // Links stand 0.5 apart from x 0, so 1.6 to the left gives four with the last at -1.5; the
        // absolute value lets one formula serve both directions.
        Assert.Equal(0.5f * (count - 1), MathF.Abs(rope.Links[^1].mRB.Position.X), 0.001f);
        Assert.All(rope.Links, link => Assert.Equal(0, link.mRB.Angle, 0.01f));
    }

    [Fact]
    public void A_rope_torn_in_two_places_snaps_once_and_again_after_it_is_laid_anew()
    {
        var rope = Lay(new(0, 200), new(5, 200));
        for (var times = 1; times <= 2; times++)
        {
            // With links 0.5 apart, a shift of 0.3 stretches the gap to both neighbours to about
            // 0.58, which holds; 0.4 in all makes it about 0.64 and breaks two links. They count
            // as one snap, and the counts run on over both passes.
            rope.Links[4].mRB.Position += new Vector2(0, 0.3f);
            rope.ManualUpdate();
            Assert.False(rope.Snapped);

            rope.Links[4].mRB.Position += new Vector2(0, 0.1f);
            rope.ManualUpdate();
            Assert.Equal(2, rope.Links.Count(link => link.isBroken));
            Assert.Equal(
                (times, times), (game.Count(GameEvent.CableBrokenDueToTension), game.Count("Play_Rope_Break")));
            rope.Draw(isKinematic: false);
        }
    }

    [Fact]
    public void Segments_in_the_ground_vanish_but_are_not_lent_to_another_rope()
    {
        // The rock spans x 1.9 to 3.1 and so covers the links at 2, 2.5 and 3.
        SceneObject.Create("Rock").OnLayer(Layers.Map).At(2.5f, 200).Add(new BoxCollider { Size = new(1.2f, 1) });
        var buried = Lay(new(0, 200), new(5, 200));
        buried.DeleteRopeCollidingWithFloor();
        var other = Lay(new(0, 210), new(5, 210));

        Assert.Equal(3, buried.Links.Count(link => !link.Renderer.Enabled));
        Assert.Equal(1, game.Count(GameEvent.CableBrokenDueToContact));
        Assert.Empty(buried.Links.Intersect(other.Links));
    }

    [Fact]
    public void A_route_is_checked_against_the_ground_again_whenever_the_ground_beside_it_changes()
    {
        var check = new RouteGroundCheck();
        List<Vector2> route = [new(0, 200), new(5, 200)];
        Assert.False(check.RubsTheGround(route));

        var rock = SceneObject.Create("Rock").OnLayer(Layers.Map).At(2.5f, 200)
            .Add(new BoxCollider { Size = new(1.2f, 1) });
        Assert.True(check.RubsTheGround(route));
        rock.Transform.Position = new Vector3(2.5f, 202, 0);
        Assert.False(check.RubsTheGround(route));
        // The list stays the same object and only its content changes; the line now passes x 2.5
        // at 202, the middle of the moved rock.
        route[1] = new Vector2(5, 204);
        Assert.True(check.RubsTheGround(route));
        rock.Owner.SetActive(false);
        Assert.False(check.RubsTheGround(route));
    }

    [Theory]
    [InlineData(40, 10, 30_000)]
    [InlineData(41, 10.1f, 35_000)]
    [InlineData(50, 11, 38_000)]
    public void Long_ropes_get_stronger_motors_within_bounds(int links, float speed, float pull)
    {
        // Boost and clamp both begin past 40 links: 40 keeps 30,000 although the minimum is
        // higher, 41 reaches 31,000 and is raised to 35,000, and 50 reaches 40,000 and is cut to
        // 38,000.
        var motors = new MotorRopeSettings
        {
            boostLinkCount = 40,
            speedBoostPerLink = 0.1f,
            pullingMotorBoostPerLink = 1000,
            clampPullingMotorPower = true,
            pullingMotorPowerMinimum = 35_000,
            pullingMotorPowerMaximum = 38_000,
        };

        Assert.Equal((speed, pull), (motors.SpeedFor(links), motors.PullFor(links)));
    }

    private static Rope Lay(Vector2 from, Vector2 to)
    {
        var rope = SceneObject.Create("Rope").Add(new Rope { ropeSettings = LiftTuning.HaulRope, points = [from, to] });
        rope.Draw(isKinematic: false);
        return rope;
    }
}
