/*
 * Keeps the current series and the one before it, and rebuilds the whole drawing from them each
 * time. CreateGraph empties the three public lists, refills them through addGrid and addSeries,
 * and has paint turn them into a vector picture and label objects. Points are held in the
 * rectangle's units with y upwards from the bottom left; path and dots turn y over as they write
 * path data. OnCreate must run before a draw, since clear and paint use the image that it finds or
 * adds.
 */
using System.Globalization;
using System.Text;

namespace Tovrin.UIGraph;

/// <summary>
/// Draws a series as a smooth line inside its rectangle, over a grid with figures along the axes, and beside it the
/// series drawn before in a second colour. A key names the two.
/// </summary>
public sealed class LineGraph : Component
{
    private const int SegmentsPerPoint = 10;

    public Color currentLineColour = Color.White;
    public Color previousLineColour = Color.White;
    public float lineThickness = 1;
    public bool drawDots;
    public Color dotColour = Color.White;
    public float dotSize = 1;
    public bool drawXLines, drawYLines, drawXAxisLabel, drawYAxisLabel;

    /// <summary>Their places set the height of the x figures and the left of the y figures.</summary>
    public UiRect? xLabelTransform, yLabelTransform;

    public float labelSize = 2;
    public Color axisColour = Color.White;
    public float axisThickness = 1;
    /// <summary>
    /// Counts the gaps, so 10 makes 11 lines or figures, both edges included.
    /// </summary>
    public int axisXDivisions = 10;
    public int axisYDivisions = 10;
    public Label? currentKey, previousKey;

    public readonly List<GraphLine> axisLines = [];
    public readonly List<GraphLine> mainLines = [];
    public readonly List<GraphLabel> labels = [];

    private readonly Listeners mListeners = new();
    private readonly List<SceneObject> mLabelObjects = [];
    private Image mImage = null!;
    private GraphInformation? mCurrentData;
    private GraphInformation? mPreviousData;

    private UiRect mRectTransform => Owner.Get<UiRect>();

    public void CreateGraph(GraphInformation series)
    {
        clear();
        // The current series becomes the previous one only when a different series arrives. After
        // A and then B, the previous is A, and drawing B again keeps it so.
        if (series != mCurrentData)
            (mPreviousData, mCurrentData) = (mCurrentData, series);
        // An empty series still becomes the current one, but the area stays blank as clear left
        // it.
        if (series.dataPoints == 0)
            return;

        Vector2 size = mRectTransform.Extent;
        addGrid(series, size);
        addSeries(series, size, currentLineColour);
        if (mPreviousData is { dataPoints: > 0 } previous)
            addSeries(previous, size, previousLineColour);

        currentKey?.Color = currentLineColour;
        previousKey?.Color = previousLineColour;
        previousKey?.Owner.SetActive(mPreviousData is not null);
        paint(size);
    }

    public void CreateGraph()
    {
        if (mCurrentData is { } current)
            CreateGraph(current);
    }

    public void Redraw()
    {
        CreateGraph();
        show(true);
    }

    protected override void OnCreate()
    {
        mImage = Owner.Find<Image>() ?? Owner.Add(new Image());
        // With both series forgotten, CreateGraph without an argument does nothing until a new
        // series comes.
        mListeners.On(GameEvent.MapLoaded, () => (mCurrentData, mPreviousData) = (null, null));
        show(false);
    }

    protected override void OnEnable() => show(true);

    protected override void OnDisable() => show(false);

    protected override void OnDestroy() => mListeners.Stop();

    /// <summary>
    /// The cast keeps the fraction that integer division would drop: step 3 of 10 gives 0.3.
    /// </summary>
    private static float along(int i, int divisions) => Math.Clamp((float)i / divisions, 0, 1);

    private static string figure(float value, string format) => Numbers.Of(value, format);

    private void addGrid(GraphInformation series, Vector2 size)
    {
        // Screen positions are brought into the rectangle's own coordinates. Without a label place
        // the figures stand outside the edge, at -2 for a labelSize of 2.
        float labelY = xLabelTransform is { } xs ? mRectTransform.FromScreen(xs.ScreenPosition).Y : -labelSize;
        float labelX = yLabelTransform is { } ys ? mRectTransform.FromScreen(ys.ScreenPosition).X : -labelSize;
        for (int i = 0; i <= axisXDivisions; i++)
        {
            float x = size.X * along(i, axisXDivisions);
            if (drawXLines)
                axisLines.Add(new GraphLine($"x{i}", [new(x, 0), new(x, size.Y)], axisColour, axisThickness));
            if (drawXAxisLabel)
            {
                float value = series.xMin + ((series.xMax - series.xMin) * along(i, axisXDivisions));
                labels.Add(new GraphLabel($"x{i}text", new Vector2(x, labelY), figure(value, "0.0")));
            }
        }

        for (int i = 0; i <= axisYDivisions; i++)
        {
            float y = size.Y * along(i, axisYDivisions);
            if (drawYLines)
                axisLines.Add(new GraphLine($"y{i}", [new(0, y), new(size.X, y)], axisColour, axisThickness));
            if (drawYAxisLabel)
            {
                float value = series.yMin + ((series.yMax - series.yMin) * along(i, axisYDivisions));
                labels.Add(new GraphLabel($"y{i}text", new Vector2(labelX, y), figure(value, "G")));
            }
        }
    }

    /// <summary>
    /// The points run evenly by index from the left edge to the right one. A series whose values are all the same
    /// is drawn across the middle.
    /// </summary>
    private void addSeries(GraphInformation series, Vector2 size, Color colour)
    {
        int n = series.dataPoints;
        var points = new Vector2[n];
        for (int k = 0; k < n; k++)
        {
            // A single point would divide by zero, so it goes to the left edge. Five points over a
            // width of 200 fall at 0, 50, 100, 150 and 200.
            float x = n == 1 ? 0 : size.X * k / (n - 1);
            // Scaled by the series' own range: with yMin 10 and yRange 40, a value of 20 gives
            // 0.25, which is 25 up in a height of 100.
            float height = series.yRange == 0 ? 0.5f : (series.data.y[k] - series.yMin) / series.yRange;
            points[k] = new Vector2(x, height * size.Y);
        }

        mainLines.Add(new GraphLine("mainLine", GraphSpline.Through(points, n * SegmentsPerPoint), colour,
            lineThickness));
        // The dots take the data points themselves, not the points of the spline.
        if (drawDots)
            mainLines.Add(new GraphLine("mainDots", points, dotColour, dotSize, Dots: true));
    }

    private void clear()
    {
        axisLines.Clear();
        mainLines.Clear();
        labels.Clear();
        mLabelObjects.ForEach(label => label.Destroy());
        mLabelObjects.Clear();
        mImage.Picture = null;
    }

    /// <summary>Turns the lines into one picture over the rectangle, and sets the figures on it.</summary>
    private void paint(Vector2 size)
    {
        var shapes = new List<VectorShape>();
        foreach (GraphLine line in axisLines.Concat(mainLines))
            shapes.Add(line.Dots ? VectorShape.Filled(dots(line, size), line.Colour)
                : VectorShape.Stroked(path(line, size), line.Colour, line.Width));
        mImage.Picture = new VectorPicture(size.X, size.Y, shapes);

        foreach (GraphLabel label in labels)
        {
            var text = new Label { Text = label.Text, Size = labelSize, Align = Anchor.Centre, Rich = false };
            var box = new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.BottomLeft };
            box.Offset = label.At;
            box.Size = new Vector2(labelSize * 4, labelSize * 1.5f);
            mLabelObjects.Add(Owner.Child(label.Name).With(box, text));
        }

        // The label objects are new, so they must be given the component's state, or a graph drawn
        // while disabled would leave its figures showing.
        show(Enabled);
    }

    /// <summary>Path data has y downwards; the graph has it upwards.</summary>
    private static string path(GraphLine line, Vector2 size)
    {
        var data = new StringBuilder();
        for (int i = 0; i < line.Points.Length; i++)
        {
            Vector2 point = line.Points[i];
            // The first point moves the pen and the later ones draw to it. The invariant culture
            // keeps a decimal point, as a comma would separate two numbers in path data. In a
            // height of 100, a later point at 50, 25 is written as L50 75.
            data.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? 'M' : 'L')}{point.X} {size.Y - point.Y} ");
        }

        return data.ToString();
    }

    private static string dots(GraphLine line, Vector2 size)
    {
        var data = new StringBuilder();
        float r = line.Width / 2;
        foreach (Vector2 point in line.Points)
        {
            // One arc cannot end where it starts, so a circle is two half arcs, out from its left
            // edge and back. The line's width is the diameter: a width of 4 gives r = 2, arcs of 4
            // and -4, and a start 2 left of the point.
            data.Append(CultureInfo.InvariantCulture,
                $"M{point.X - r} {size.Y - point.Y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");
        }

        return data.ToString();
    }

    private void show(bool shown)
    {
        mImage?.Enabled = shown;
        mLabelObjects.ForEach(label => label.SetActive(shown));
    }
}
