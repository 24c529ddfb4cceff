/*
 * Sets up a windowless host with a 1920 by 1080 screen and a root canvas, on which tests put
 * plates and widgets. Input goes through Send, which posts device events one at a time and runs
 * the host between them; Drag, Click and Strike are built on it. Paint draws the current interface
 * into a bitmap for tests that look at pixels. Dispose ends the host and fails the test if errors
 * were recorded.
 */
using SkiaSharp;

namespace Veskarin.Tests.UI;

/// <summary>An empty screen canvas under a scripted mouse, for trying widgets on.</summary>
internal sealed class UiBench : IDisposable
{
    public UiBench()
    {
        Host.Display.Size = new Vector2(1920, 1080);
        Root = Scene.Add(new SceneObject("Screen").With(new Canvas(), new UiRect(), new MousePointer()));
    }

    public WindowlessHost Host { get; } = new();

    public SceneObject Root { get; }

    /// <summary>A white plate that takes hits, placed by its bottom left corner.</summary>
    public SceneObject Plate(float x, float y, float width, float height, SceneObject? parent = null)
    {
        var rect = new UiRect { Offset = new Vector2(x, y), Size = new Vector2(width, height) };
        rect.AnchorAt(Anchor.BottomLeft);
        return (parent ?? Root).Child("Plate").With(rect, new Image { TakesHits = true });
    }

    /// <summary>
    /// Each event gets its own run of frames, so a press and its release are not handled together.
    /// The last run lets the widgets settle after the final event.
    /// </summary>
    public void Send(params DeviceEvent[] events)
    {
        foreach (var each in events)
        {
            DeviceQueue.Post(each);
            Host.RunFrames();
        }

        Host.RunFrames();
    }

    public void Drag(Vector2 from, Vector2 to) => Send(
        DeviceEvent.Button(PointerButton.Left, true, from),
        DeviceEvent.PointerMove(to),
        DeviceEvent.Button(PointerButton.Left, false, to));

    /// <summary>
    /// A click is a drag of no length: press, a move to the same point, release.
    /// </summary>
    public void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    public void Strike(Key key) => Send(DeviceEvent.Key(key, true), DeviceEvent.Key(key, false));

    /// <summary>
    /// Draws over black, so light text can be told from empty ground by its red channel. The size
    /// is that of the host in Boot, so a bench must be alive. The caller disposes the bitmap.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap((int)Boot.Host.Display.Size.X, (int)Boot.Host.Display.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        UiPainter.Paint(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        // The errors are copied before the host goes and asserted after it, so a failing assertion
        // does not leave the host running.
        var errors = Host.Errors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }
}
