/*
 * Plays the routing of a lift's rope through pointer and key input, then reads the outcome from
 * the saved route, the handle and the sounds. A test first builds the course, with the rope either
 * already connected or still loose (routed: false), and disposes of that game at its end. Route,
 * Handle, Wheel and Socket are looked up at each use, so they follow the current game and need a
 * built course. Around and Spot turn scene positions into the pairs that the pointer methods take.
 */
namespace Veskarin.Tests.Lifts;

/// <summary>Drawing a lift's rope over wheels with its handle.</summary>
public sealed class RoutingTests
{
    private static readonly LiftCourse Course = new(Span: 28, Rise: 10);

    private static ManualRope Route => LiftCourse.Lift.manualRope;

    private static RopeHandle Handle => Route.RopeHandle!;

    private static (float X, float Y) Wheel => Course.Wheels[0];

    private static (float X, float Y) Socket => Spot(LiftManager.GetEndHuts()[0].exitTransform.Position2D);

    [Fact]
    public void The_rope_catches_on_a_wheel_and_slips_off_when_drawn_back()
    {
        using var game = Course.Built(routed: false);
        // The pointer passes above the wheel before it drops to the far side, so the rope comes
        // down on the wheel from above. Going straight to the low point would not lay it over the
        // top.
        game.PointAt(Spot(Handle.Transform.Position2D)).ButtonDown()
            .PointAt((Wheel.X + 3, Wheel.Y + 4)).PointAt((Wheel.X + 3, Wheel.Y - 2));
        Assert.True(Assert.Single(Route.Save()!.wheels).clockwise);
        // The highest point lies about 0.6 above the wheel's centre, which shows that the rope
        // bends round the rim and not through the middle.
        Assert.InRange(Route.RopePositions.Max(point => point.Y), Wheel.Y + 0.55f, Wheel.Y + 0.65f);

        game.PointAt((Wheel.X + 3, Wheel.Y + 4)).ButtonUp();
        Assert.Empty(Route.Save()!.wheels);
        Assert.Equal(1, game.Count("Play_Rope_Error"));
        Assert.False(RopeHandle.AnyDragging);
    }

    [Fact]
    public void The_handle_snaps_to_the_end_hut_once_and_one_undo_frees_it()
    {
        using var game = Course.Built(routed: false);
        // Let go 9 pixels beside the socket, the handle must still snap. It is held there for five
        // frames first, so a snap that repeated on each frame would raise the counts above one.
        game.PointAt(Spot(Handle.Transform.Position2D)).ButtonDown().PointAt((Wheel.X + 3, Wheel.Y + 4))
            .PointAtPixel(game.PixelOf(Socket) + new Vector2(9, 0)).RunFrames(5).ButtonUp().RunFrames(5);
        Assert.True(Handle.attachedToMotor);
        Assert.Equal((1, 1), (game.Count("Play_Rope_Attach"), game.Count(GameEvent.RopeConnected)));

        game.PressKey(InputControl.Undo).RunFrames(3);
        Assert.False(Handle.attachedToMotor);
        Assert.Empty(Route.Save()!.wheels);

        game.PressKey(InputControl.Redo).RunFrames(3);
        Assert.True(Handle.attachedToMotor);
        Assert.Single(Route.Save()!.wheels);
    }

    [Fact]
    public void Winding_a_connected_rope_once_more_round_its_wheel_is_an_undo_step()
    {
        using var game = Course.Built();
        var length = Route.length;
        game.PointAt(Spot(Handle.Transform.Position2D)).ButtonDown();
        // Small steps lead the pointer round the wheel; one long jump would cut across it. The
        // last step is -350, and the move to the socket completes the turn.
        for (var degrees = 0; degrees >= -360; degrees -= 14)
            game.PointAt(Around(degrees));
        game.PointAt(Socket).RunFrames(2).ButtonUp().RunFrames(2);
        Assert.True(Handle.attachedToMotor && Route.length > length);

        game.PressKey(InputControl.Undo).RunFrames(3);

        // The undo takes back the extra turn alone: the rope stays connected and regains exactly
        // its earlier length.
        Assert.Equal((true, length), (Handle.attachedToMotor, Route.length));
    }

    [Fact]
    public void The_rope_follows_a_moved_wheel_and_straightens_when_it_is_deleted()
    {
        using var game = Course.Built();
        var wheel = Tovrin.Builder.Wheel.GetWheels().Single();
        wheel.position += new Vector2(0, 0.5f);
        game.RunFrames(2);
        Assert.Equal(wheel.position, Route.Save()!.wheels[0].position);

        wheel.Delete();
        game.RunFrames(2);
        Assert.Equal(4, Route.RopePositions.Count);
    }

    [Fact]
    public void A_rope_wound_right_round_a_wheel_stays_on_until_it_is_unwound()
    {
        using var game = Course.Built(routed: false);
        game.PointAt(Spot(Handle.Transform.Position2D)).ButtonDown().PointAt(Around(90));
        // From 90 down to -400 is 490 degrees in 35 steps, more than one full circle but less than
        // two. The way back visits the same angles, so what was wound is exactly unwound.
        for (var degrees = 90; degrees >= -400; degrees -= 14)
            game.PointAt(Around(degrees));
        Assert.Equal(1, Assert.Single(Route.Save()!.wheels).fullCircleCount);

        for (var degrees = -400; degrees <= 90; degrees += 14)
            game.PointAt(Around(degrees));
        Assert.Empty(Route.Save()!.wheels);
    }

    [Fact]
    public void Flipping_the_start_hut_reverses_its_motor_and_frees_the_rope_on_the_other_side()
    {
        using var game = Course.Built();
        var hut = LiftManager.GetStartHuts()[0];
        hut.Get<HutItem>().FlipX();
        game.RunFrames(2);

        Assert.Equal(-1, hut.motorDirection);
        Assert.False(Handle.attachedToMotor);
        Assert.True(Handle.Transform.Position.X < hut.exitTransform.Position.X);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_guide_line_passes_a_wheel_on_the_side_that_is_asked_for(bool clockwise, int above)
    {
        using var game = Course.Built(routed: false);
        // Both ends lie 3 below the centre for a line over the wheel and 3 above it for one
        // beneath, so the wheel is in the way of the bend. Multiplying heights by above lets one
        // maximum measure either side.
        var (centre, reach) = (new Vector2(Wheel.X, Wheel.Y), new Vector2(8, -3 * above));
        var line = WheelUtility.GenerateRopePointsFromWheelPositions(
            centre + reach with { X = -8 }, centre + reach, [clockwise], [centre], radiusInflateRatio: 1.5f);

        Assert.Equal(PartTuning.WheelRadius * 1.5f, line.Max(point => (point.Y - centre.Y) * above), 0.02f);
        // Two turning directions for a single wheel do not match up, and the answer is an empty
        // line rather than an exception.
        Assert.Empty(WheelUtility.GenerateRopePointsFromWheelPositions(default, centre, [true, true], [centre], 1));
    }

    private static (float, float) Around(float degrees) =>
        Spot(new Vector2(Wheel.X, Wheel.Y) + Vectors.Direction(degrees) * 2);

    private static (float X, float Y) Spot(Vector2 point) => (point.X, point.Y);
}
