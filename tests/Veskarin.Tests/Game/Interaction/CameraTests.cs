/*
 * Checks how the building camera frames a level, pans, zooms and changes between its flat and its
 * 3D view. Input goes through the game's own mouse, key and finger handling, and the results are
 * read from the main camera, the point looked at and the width of world in view. The camera moves
 * over several frames, so a test runs some time or calls AwaitCamera before it reads them. Many
 * expected values rest on the screen being 1920 pixels wide, where a drag of 192 pixels is a tenth
 * of the view.
 */
namespace Veskarin.Tests.Interaction;

/// <summary>The building views, at 1920 x 1080, on a level with marked items at (15, 12) and (75, 32).</summary>
public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Sky = new(900, 760);

    private readonly TestGame game = TestGame.InEditor(
        () => new LevelPlan("Views", new SlopePlan(100).Flat(0, 30, 12).Flat(60, 90, 32)).Lift(from: 15, to: 75));

    private static Camera Cam => CameraControllerNew.mainCamera;

    private static Vector3 LookAt => CameraControllerNew.CurrentMode!.LookAt().Position;

    /// <summary>
    /// World units that the screen spans at the distance of the point looked at. It changes with
    /// the zoom, so a test takes it before the input that it measures.
    /// </summary>
    private static float Width => CameraControllerNew.ScreenWidthAtDistanceFromCamera();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_framed_by_its_marked_items()
    {
        Assert.Equal(3, Cam.FieldOfView);
        // With a vertical field of 3 degrees on a 16:9 screen, the width is 2 x tan(1.5°) x 16/9 =
        // 0.0931 of the distance, so the distance is 10.74 widths.
        Assert.Equal(-10.74f * Width, Cam.Transform.Position.Z, 1f);
        foreach (var (x, y) in ((float, float)[])[(15, 12), (75, 32)])
        {
            Assert.InRange(game.PixelOf((x, y)).X, 152, 1896);
            Assert.InRange(game.PixelOf((x, y)).Y, 150, 836);
        }
    }

    [Theory]
    [InlineData(1024, 768, 60, 30, true)]
    [InlineData(2560, 1080, 60, 30, false)]
    [InlineData(1920, 1080, 10, 30, false)]
    [InlineData(1280, 720, 100, 10, true)]
    public void Two_points_fill_what_the_screens_leave_free_at_any_shape(
        int width, int height, float x, float y, bool byWidth)
    {
        game.Host.Display.Size = new Vector2(width, height);
        // These margins are in interface units, and PixelsPerUnit turns them into pixels below.
        var room = new Insets(Left: 150, Top: 240, Right: 20, Bottom: 150);
        (Vector3 centre, float wide) = (default, 0);

        Assert.True(CameraControllerNew.GetCentreValues([new(x, y), new(0, 10)], ref centre, ref wide, room));

        var screen = new Vector2(width, height);
        float scale = UIManager.PixelsPerUnit;
        // Pixels count up from the bottom left, so the bottom margin sets the low corner and the
        // top margin is taken off the high one.
        var free = Rect.Between(
            new Vector2(room.Left, room.Bottom) * scale, screen - (new Vector2(room.Right, room.Top) * scale));
        (Vector2 low, Vector2 high) = (pixel(new(0, 10)), pixel(new(x, y)));
        Assert.Equal(0, Vector2.Distance(free.Centre, (low + high) / 2), 0.1f);
        // Only the tighter direction is filled. Points 10 apart across and 20 up on a wide screen
        // are bound by height, and the check below makes sure that the other direction fits as
        // well.
        Assert.Equal(byWidth ? free.Width : free.Height, byWidth ? high.X - low.X : high.Y - low.Y, 0.1f);
        Assert.True(high.X - low.X <= free.Width + 0.1f && high.Y - low.Y <= free.Height + 0.1f);

        // Places a world point as a camera would that has the centre mid-screen and the given
        // width in view. With 40 units over 1280 pixels, a point 1 unit right of the centre lies
        // 32 pixels right of the middle.
        Vector2 pixel(Vector2 point) => (screen / 2) + ((point - centre.XY) * width / wide);
    }

    [Fact]
    public void A_view_from_below_the_ground_stands_on_it_instead()
    {
        game.PressKey(InputControl.ToggleCamera).AwaitCamera();
        CameraTuning.Orbit.rotation = Rotations.FromEuler(0, -75, 0);
        CameraTuning.Orbit.SetZoom(-CameraTuning.Orbit.minZoom);
        // The ground is at 32 for x from 60 to 90, so a point at height 20 lies under it, and so
        // would a camera level with that point. The camera must come to rest its collider's radius
        // above the ground.
        CameraControllerNew.SetCurrentLookAt(new Vector3(62, 20, 0));

        game.RunSeconds(1);

        Assert.Equal(32 + CameraTuning.Orbit.colliderRadius, Cam.Transform.Position.Y, 0.2f);
    }

    [Fact]
    public void A_drag_keeps_the_world_under_the_pointer_and_ends_with_its_release()
    {
        float expected = LookAt.X - (Width / 10);

        game.PointAtPixel(Sky).ButtonDown();
        Assert.Equal(CursorType.CAMERA_closedhand, CursorManager.instance.currentCursor!.type);
        // The move back to Sky comes after the release and must not pan, so the view stays a tenth
        // of its width to the left.
        game.PointAtPixel(Sky + new Vector2(192, 0)).ButtonUp().PointAtPixel(Sky).RunSeconds(1);

        Assert.Equal(expected, LookAt.X, 0.02f);
    }

    [Fact]
    public void The_wheel_zooms_within_the_range_and_the_pan_stays_over_the_terrain()
    {
        float width = Width;
        game.PointAtPixel(Sky).Scroll(1).RunSeconds(1);
        Assert.InRange(Width / width, 0.85f, 0.95f);

        // Far more notches than the range holds: the camera stops at its nearest distance, and the
        // negative sign is there because it looks from negative Z.
        game.Scroll(500).RunSeconds(2);
        Assert.Equal(-CameraTuning.Flat.minZoom, Cam.Transform.Position.Z, 0.5f);

        // The shift goes far beyond the level both ways, so X and Y are each held at their limit.
        CameraControllerNew.ChangeCurrentLookAt(new Vector3(1000, -1000, 0));
        game.RunSeconds(1);
        Assert.Equal(PlayTerrainBlock.GetBounds().Max.X, LookAt.X, 0.01f);
        Assert.Equal(8, LookAt.Y, 0.01f);
    }

    [Fact]
    public void One_finger_pans_and_two_zoom_without_panning_afterwards()
    {
        InputManager.UsePlatform(InputPlatform.Phone);
        var across = new Vector2(192, 0);
        (float expected, float width) = (LookAt.X - (Width / 10), Width);

        game.Send(DeviceEvent.Finger(0, true, Sky)).Send(DeviceEvent.FingerMove(0, Sky + across)).RunSeconds(1);
        Assert.Equal(expected, LookAt.X, 0.02f);

        // The fingers start 192 pixels apart and end 240 apart, and 192 / 240 = 0.8 lies in the
        // range asked for. Once the second finger is up, the first moves back and must not pan.
        game.Send(DeviceEvent.Finger(1, true, Sky)).Send(DeviceEvent.FingerMove(1, Sky - (across / 4)))
            .Send(DeviceEvent.Finger(1, false, Sky - (across / 4))).Send(DeviceEvent.FingerMove(0, Sky)).RunSeconds(1);
        Assert.InRange(Width / width, 0.6f, 0.9f);
        Assert.Equal(expected, LookAt.X, 0.02f);
    }

    [Fact]
    public void The_toggle_dolly_zooms_into_3D_and_back_to_the_framing_that_was_left()
    {
        game.Host.FramesPerSecond = 100;
        // The view is moved off the level's own framing first, so that the way back can be told
        // from a plain reframing.
        game.DragPixels(Sky, Sky + new Vector2(100, 0)).Scroll(2).RunSeconds(1);
        (Vector3 lookAt, float width) = (LookAt, Width);

        CameraManager.ToggleCamera();
        game.RunSeconds(0.25f);
        // The field grows from 3 to 35 degrees with a slow start and end over one second. At a
        // quarter of the time, 3t² - 2t³ gives 0.156, or 3 + 5 = 8; at half it gives 0.5, or 19.
        Assert.Equal(8, Cam.FieldOfView, 0.5f);
        game.RunSeconds(0.25f);
        Assert.Equal(19, Cam.FieldOfView, 0.6f);
        game.AwaitCamera();
        Assert.Equal(35, Cam.FieldOfView);

        // The 100 pixels across turn the view by 20 degrees, while the 1000 down would tilt it
        // past its lock and stop at xMax.
        game.DragPixels(Sky, Sky + new Vector2(100, -1000), PointerButton.Right).RunSeconds(1);
        Assert.Equal(20, Cam.Transform.Euler.Y, 0.1f);
        Assert.Equal(CameraTuning.Orbit.rotationLock!.xMax, Cam.Transform.Euler.X, 0.1f);

        game.PressKey(InputControl.ToggleCamera).AwaitCamera().RunSeconds(1);
        Assert.Equal(Quaternion.Identity, Cam.Transform.Rotation);
        Assert.Equal(0, Vector3.Distance(lookAt, LookAt), 0.01f);
        Assert.Equal(width, Width, 0.05f);
    }

    [Fact]
    public void A_3D_pan_on_a_button_of_its_own_ends_with_that_button()
    {
        // The 3D pan gets the middle button in the active scheme, so that the drag below can only
        // be taken for a pan.
        InputManager.activeControlScheme.bindings.Find(binding => binding.inputControl == InputControl.CameraMove3d)!
            .mouseButton = MouseButton.Middle;
        game.PressKey(InputControl.ToggleCamera).AwaitCamera();
        float before = LookAt.X;

        game.DragPixels(Sky, Sky + new Vector2(100, 0), PointerButton.Middle).RunSeconds(1);

        Assert.True(LookAt.X < before - 1);
        Assert.False(CameraTuning.Orbit.moving);
    }

    [Fact]
    public void Centring_in_3D_stays_in_3D()
    {
        game.PressKey(InputControl.ToggleCamera).AwaitCamera();

        CameraControllerNew.ReframeLevel();
        game.AwaitCamera();

        // The field of 35 degrees marks the 3D view; the flat one would show 3.
        Assert.Equal(35, Cam.FieldOfView);
    }
}
