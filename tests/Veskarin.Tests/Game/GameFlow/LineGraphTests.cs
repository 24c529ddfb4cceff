/*
 * Draws small series whose points can be worked out by hand and checks the lines, labels and dots
 * the graph builds. The constructor makes a windowless host, puts the graph under a canvas and
 * runs frames so that it has its size before a test calls CreateGraph. Most checks read the built
 * geometry; the last one draws a real frame and looks for the line's colour.
 */
using Tovrin.UIGraph;
using Veskarin.Desktop;

namespace Veskarin.Tests.GameFlow;

/// <summary>A line graph of a known series, on a 400 by 200 rectangle.</summary>
public sealed class LineGraphTests : IDisposable
{
    private static readonly Color Current = Color.FromBytes(255, 160, 40, 255);
    private static readonly Color Previous = Color.FromBytes(90, 170, 255, 255);

    private readonly WindowlessHost host = new();
    private readonly LineGraph graph = new()
    {
        drawXLines = true,
        drawYLines = true,
        drawXAxisLabel = true,
        drawYAxisLabel = true,
        drawDots = true,
        dotSize = 8,
        lineThickness = 3,
        labelSize = 14,
        currentLineColour = Current,
        previousLineColour = Previous,
        axisColour = Color.White.WithAlpha(0.25f),
    };

    public LineGraphTests()
    {
        host.Display.Size = new Vector2(640, 360);
        var screen = new UiRect();
        screen.Stretch();
        var rect = new UiRect { Size = new Vector2(400, 200) };
        // The event manager belongs to the scene because the graph is expected to react when a
        // level is loaded.
        Scene.Add(new SceneObject("Screen").With(new EventManager(), new Canvas(), screen))
            .Adopt(new SceneObject("Graph").With(rect, graph));
        host.RunFrames();
    }

    /// <summary>
    /// The newest series comes first in the list and the one before it last, both under the same
    /// name.
    /// </summary>
    private GraphLine Main => graph.mainLines.First(line => line.Name == "mainLine");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Values are half a second apart, so five of them run from 0 to 2 seconds.
    /// </summary>
    private static GraphInformation Series(params float[] y) =>
        new("speed", new GraphPair("time", "speed", y.Select((_, i) => i * 0.5f), y));

    [Fact]
    public void A_series_gets_its_grid_its_figures_and_a_smooth_line_from_edge_to_edge()
    {
        graph.CreateGraph(Series(0, 2, 4, 2, 8));

        // Eleven lines each way, numbered 0 to 10. Line x5 stands at 5/10 of 400 = 200, and y2 at
        // 2/10 of 200 = 40.
        Assert.Equal(22, graph.axisLines.Count);
        Assert.Equal([new(200, 0), new(200, 200)], graph.axisLines.Single(line => line.Name == "x5").Points);
        Assert.Equal([new(0, 40), new(400, 40)], graph.axisLines.Single(line => line.Name == "y2").Points);
        string Figure(string name) => graph.labels.Single(label => label.Name == name).Text;
        Assert.Equal(("0.0", "1.0", "2.0", "0", "4", "8"),
            (Figure("x0text"), Figure("x5text"), Figure("x10text"), Figure("y0text"), Figure("y5text"),
                Figure("y10text")));

        // Five values give 51 points and a single one gives 11: ten for each value and one more.
        // Point 25 is the middle, where the value 4 of 8 lies at half the height.
        Assert.Equal(51, Main.Points.Length);
        Assert.Equal((new Vector2(0, 0), new Vector2(200, 100), new Vector2(400, 200)),
            (Main.Points[0], Main.Points[25], Main.Points[^1]));
        Assert.Equal(5, graph.mainLines.Single(line => line.Name == "mainDots").Points.Length);
    }

    [Fact]
    public void A_flat_series_lies_across_the_middle_and_a_single_point_at_the_left_edge()
    {
        // Equal values leave no range to scale by, and the line goes to half the height, 100.
        graph.CreateGraph(Series(3, 3, 3));
        Assert.All(Main.Points, point => Assert.Equal(100, point.Y));
        Assert.Equal(400, Main.Points[^1].X);

        // A single point has no width to spread over, so the whole line collapses onto x = 0.
        graph.CreateGraph(new GraphInformation("one", new GraphPair("t", "v", [1], [5]), 0, 10));
        Assert.Equal(11, Main.Points.Length);
        Assert.All(Main.Points, point => Assert.Equal(new Vector2(0, 100), point));
    }

    [Fact]
    public void The_series_before_is_drawn_beside_until_a_level_is_loaded()
    {
        GraphInformation first = Series(1, 2), second = Series(2, 1);
        graph.CreateGraph(first);
        graph.CreateGraph(second);
        // Drawing the same series again must not push it into the place of the one before.
        graph.CreateGraph(second);
        Assert.Equal([Current, Previous],
            graph.mainLines.Where(line => line.Name == "mainLine").Select(line => line.Colour));
        // The older line starts at its lowest value, 1, at the bottom, and the newer at its
        // highest, 2, at the top. This proves that the first series is still the one beside.
        Assert.Equal((0, 200), (graph.mainLines.Last(line => line.Name == "mainLine").Points[0].Y, Main.Points[0].Y));

        EventManager.TriggerEvent(GameEvent.MapLoaded);
        graph.CreateGraph(first);
        Assert.Single(graph.mainLines, line => line.Name == "mainLine");
    }

    [Fact]
    public void Its_picture_shows_the_line_over_the_grid()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Drawing off screen needs EGL.");
        graph.CreateGraph(Series(1, 3, 2, 5, 4, 6));
        graph.CreateGraph(Series(0, 2, 4, 2, 8, 6));
        host.RunFrames();

        var frame = OffscreenFrame.Take();
        // The picture is kept only when a folder is named in the environment; the check below runs
        // either way.
        if (Environment.GetEnvironmentVariable("VESKARIN_PICTURES") is { } folder)
            frame.Save(Path.Combine(folder, "line-graph.png"));

        // The newer series ends three quarters of the way up the right edge, in its own colour.
        Rect place = graph.Owner.Get<UiRect>().ScreenRect;
        var end = new Vector2(place.X + place.Width - 2, place.Y + (place.Height * 0.75f));
        // The newer colour has full red and little blue (40 / 255 is about 0.16), while the older
        // has red of only 90 / 255, about 0.35, and cannot pass.
        bool Lit(int dx, int dy) => frame.Picture[(int)end.X + dx, (int)end.Y + dy] is { R: > 0.8f, B: < 0.5f };
        // Searches the 7 by 7 pixels around the expected end, from -3 to 3 each way, so smoothing
        // or rounding by a pixel does no harm.
        Assert.Contains(true, Enumerable.Range(-3, 7).SelectMany(dx => Enumerable.Range(-3, 7), Lit));
    }
}
