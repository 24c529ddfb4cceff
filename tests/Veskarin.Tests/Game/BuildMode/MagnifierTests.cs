/*
 * Checks the magnifier that appears while a finger builds: when it shows, which corner it takes,
 * what its camera looks at and what is finally drawn. Touches are sent as device events, and time
 * is run so that the panel can fade in before it is read. The magnifier has its own camera, which
 * renders into a texture that the panel displays. Positions are in screen pixels with the origin
 * at the bottom left.
 */
using Veskarin.Desktop;

namespace Veskarin.Tests.BuildMode;

/// <summary>The enlarged view of the spot under a finger that builds.</summary>
public sealed class MagnifierTests : IDisposable
{
    private readonly TestGame game = Yard.Open();

    private static MobileMagnifier Magnifier => Scene.Find<MobileMagnifier>()!;

    /// <summary>
    /// Looked up at each use, because the panel changes corners during a test.
    /// </summary>
    private static Rect Panel => Magnifier.mPanel.ScreenRect;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finger_that_drags_a_plank_is_magnified_in_a_top_corner_that_gets_out_of_its_way()
    {
        Vector2 bolt = game.PixelOf(Yard.Top), size = Boot.Host.Display.Size;
        game.Send(DeviceEvent.Finger(0, true, bolt)).Send(DeviceEvent.FingerMove(0, bolt + new Vector2(60, 30)));
        game.RunSeconds(0.3f);

        Assert.True(Magnifier.isShowing && Magnifier.mView.IsActive);
        Assert.Equal((1, false), (Magnifier.mCanvasGroup!.Alpha, Magnifier.isFlippedRight));
        Assert.True(Panel.X < size.X / 4 && Panel.Top > size.Y * 0.75f, $"upper left, not {Panel}");
        Assert.Equal(Magnifier.mMagCamera.TargetTexture, Magnifier.mRawImage.Picture);
        Assert.Equal((256, "MagnifierRT"), (Magnifier.mMagCamera.TargetTexture!.Width,
            Magnifier.mMagCamera.TargetTexture.Name));

        // The plank's end, a metre from the drag's end, lies two and a half times as far off in the panel.
        Vector3 end = InputManager.worldPosition, aside = end + Vector3.UnitX;
        // The two cameras render at different sizes, so each distance is taken as a share of its
        // camera's height and scaled to the height at which the picture is seen. Only then can the
        // two be compared.
        float Apart(Camera camera, float pixelsHigh) =>
            Vector2.Distance(camera.WorldToScreen(end).XY, camera.WorldToScreen(aside).XY) / camera.PixelSize.Y
            * pixelsHigh;
        Assert.Equal(2.5f * Apart(CameraControllerNew.mainCamera, size.Y),
            Apart(Magnifier.mMagCamera, Magnifier.mRawImage.Rect.ScreenRect.Height), 0.05f);
        // The second camera must not take over as the main one.
        Assert.Same(CameraControllerNew.mainCamera, Camera.Main);

        // The finger moves onto the panel itself, which has to jump to the other side so as not to
        // lie under it.
        game.Send(DeviceEvent.FingerMove(0, Panel.Centre)).RunFrames(2);
        Assert.True(Magnifier.isFlippedRight);
        Assert.True(Panel.Right > size.X * 0.75f, $"upper right, not {Panel}");

        // A second finger ends the magnifying, and its camera is switched off with it.
        game.Send(DeviceEvent.Finger(1, true, bolt - new Vector2(200, 0))).RunSeconds(0.3f);
        Assert.False(Magnifier.isShowing || Magnifier.mView.IsActive || Magnifier.mMagCamera.Enabled);
    }

    /// <summary>
    /// The finger grips the ghost off its centre, by 12 and -10 pixels. The view follows the ghost,
    /// which sits at 128, 128 in the 256 wide texture, while the finger's own position lies
    /// elsewhere in it.
    /// </summary>
    [Fact]
    public void A_foundation_being_placed_is_held_in_the_middle_of_the_view_wherever_the_finger_holds_it()
    {
        Vector3 start = game.Pick("Anchor").GhostPosition();
        Vector2 grip = game.PixelOf((start.X, start.Y)) + new Vector2(12, -10);
        game.Send(DeviceEvent.Finger(0, true, grip)).Send(DeviceEvent.FingerMove(0, grip + new Vector2(80, 0)));
        game.RunFrames(3);

        Assert.True(Magnifier.isShowing && InGameMapItemEditor.IsDraggingGhost);
        Vector3 seen = Magnifier.mMagCamera.WorldToScreen(InGameMapItemEditor.CurrentGhost!.position);
        Assert.Equal(0, Vector2.Distance(new Vector2(128, 128), seen.XY), 1f);
        Assert.NotEqual(0, Vector2.Distance(new Vector2(128, 128), Magnifier.mMagCamera.WorldToScreen(
            InputManager.worldPosition).XY), 1f);
    }

    [Fact]
    public void The_renderer_draws_the_magnified_view_into_the_panel()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");
        Vector2 bolt = game.PixelOf(Yard.Top);
        game.Send(DeviceEvent.Finger(0, true, bolt)).Send(DeviceEvent.FingerMove(0, bolt + new Vector2(90, 50)));
        game.RunSeconds(0.3f);

        OffscreenFrame.Take();
        var frame = OffscreenFrame.Take();
        // The picture is saved only if this variable names a folder, for looking at it by eye.
        if (Environment.GetEnvironmentVariable("VESKARIN_PICTURES") is { } folder)
            frame.Save(Path.Combine(folder, "magnifier.png"));

        // Snow, sky and the new plank: far more colours than the bare frame of the panel.
        Rect inside = Panel;
        var colours = new HashSet<Color>();
        // Samples every sixth pixel and keeps 10 away from the edges, so the panel's frame adds no
        // colours.
        for (int x = (int)inside.X + 10; x < inside.Right - 10; x += 6)
        {
            for (int y = (int)inside.Y + 10; y < inside.Top - 10; y += 6)
                colours.Add(frame.Picture[x, y]);
        }

        Assert.True(colours.Count > 20, $"only {colours.Count} colours in the magnifier");
    }

    [Fact]
    public void A_mouse_drag_is_never_magnified()
    {
        game.PointAt(Yard.Top).ButtonDown().PointAt((36, 18));
        game.RunSeconds(0.3f);
        // Shows that a building drag is really under way, so the magnifier is not hidden merely
        // for want of one.
        Assert.True(TouchInput.BlockOneFingerCameraPan);
        Assert.False(Magnifier.isShowing || Magnifier.mView.IsActive);
        game.ButtonUp();
    }
}
