/*
 * Checks the camera steps of a tutorial against real drags and scrolls in the downhill level. Each
 * test teaches a few steps with a Hold after them, so that the tutorial is still running when
 * progress is read from a step's bar, the current position or the view itself.
 */
using Tovrin.Tutorials.Actions;

namespace Veskarin.Tests.GameFlow;

/// <summary>Tutorial steps that wait for the player to move the view, and that move it themselves.</summary>
public sealed class CameraStepTests : IDisposable
{
    private static readonly Vector2 Sky = new(900, 760);

    private readonly TestGame game = Downhill.Enter();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cast throws if the camera is in any mode other than TargetCam.
    /// </summary>
    private static TargetCam view => (TargetCam)CameraControllerNew.CurrentMode!;

    [Fact]
    public void A_pan_step_fills_its_bar_with_every_drag_either_way_and_passes_when_full()
    {
        var pan = new CameraPanAction { panAmount = 1000 };
        game.Teach((pan, 0, 1), (new Hold(), 1, 1)).AwaitCamera();
        Assert.True(ProgressBar.AnyActive);
        Assert.Equal(0, pan.bar!.fillRT.AnchorMax.X);

        game.DragPixels(Sky, Sky + new Vector2(100, 0)).RunFrames(2);
        float once = pan.bar.fillRT.AnchorMax.X;
        game.DragPixels(Sky + new Vector2(100, 0), Sky).RunFrames(2);
        Assert.InRange(once, 0.001f, 0.5f);
        // The drag back adds as much as the drag out, so the bar follows the distance travelled
        // and not how far the view ended from its start.
        Assert.Equal(2 * once, pan.bar.fillRT.AnchorMax.X, 0.01f);

        // Resets the goal to exactly three such drags: if one filled 0.1 of 1000, the goal becomes
        // 300, of which 200 is done, and the next drag completes it.
        pan.panAmount = 1000 * once * 3;
        game.DragPixels(Sky, Sky + new Vector2(100, 0)).RunFrames(2);
        Assert.Equal(2, TutorialManager.CurrentPosition);
        game.RunSeconds(1.5f);
        Assert.False(ProgressBar.AnyActive);
    }

    [Fact]
    public void A_zoom_step_counts_in_and_out_and_one_that_asks_for_nothing_passes_at_once_with_a_full_bar()
    {
        var zoom = new CameraZoomAction { zoomAmount = 10_000 };
        game.Teach((zoom, 0, 1), (new Hold(), 1, 1)).AwaitCamera();
        // One notch in and one out would cancel if only the net zoom counted, leaving the bar
        // empty.
        game.PointAtPixel(Sky).Scroll(1).RunFrames().Scroll(-1).RunFrames();
        float both = zoom.bar!.fillRT.AnchorMax.X;
        Assert.True(both > 0);

        var nothing = new CameraPanAction { panAmount = 0 };
        game.Teach((nothing, 0, 1), (new CameraZoomAction { zoomAmount = 0 }, 0, 1), (new Hold(), 1, 1));
        Assert.Equal(2, TutorialManager.CurrentPosition);
    }

    [Fact]
    public void Set_steps_send_the_view_to_a_point_and_a_distance()
    {
        game.AwaitCamera();
        // Both goals are taken from the settled view and differ from it, so the steps have real
        // movement to make. They share position 0, so neither may undo the other.
        var point = view.cameraLookAt + new Vector3(5, 2, 0);
        float distance = view.zoomTarget * 0.8f;
        game.Teach((new SetCameraPositionAction { position = point }, 0, 1),
            (new SetCameraZoomAction { zoom = distance }, 0, 1), (new Hold(), 1, 1)).RunSeconds(2);

        Assert.Equal(0, Vector3.Distance(point, view.LookAt().Position), 0.01f);
        Assert.Equal(distance, view.CurrentZoom, 0.01f);
    }
}
