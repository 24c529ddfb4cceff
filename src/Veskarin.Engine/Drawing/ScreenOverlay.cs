namespace Veskarin.Engine.Drawing;

/// <summary>Flat strokes over the world and under the UI that last one frame, in pixels from the bottom left.</summary>
public sealed class ScreenOverlay
{
    private readonly List<Stroke> strokes = [];
    private long frame;

    /// <summary>What was asked for in this frame.</summary>
    public static List<Stroke> Strokes
    {
        get
        {
            var overlay = Boot.Local<ScreenOverlay>();
            if (overlay.frame != Clock.FrameCount)
            {
                overlay.frame = Clock.FrameCount;
                overlay.strokes.Clear();
            }

            return overlay.strokes;
        }
    }

    public static void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Strokes.Add(new Stroke(from, to, width, color));

    public static void Fill(Rect area, Color color) =>
        Line(new(area.X, area.Centre.Y), new(area.X + area.Width, area.Centre.Y), area.Height, color);

    /// <summary>A straight band with square ends.</summary>
    public readonly record struct Stroke(Vector2 From, Vector2 To, float Width, Color Color);
}
