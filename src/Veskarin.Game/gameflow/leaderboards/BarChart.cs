/*
 * Draws one pooled bar for each bin of the data, scaled so that a bin of maxCount fills the height
 * left inside the padding. DrawBarChartData remembers the data, the score and the width it drew
 * at, and OnLateFrame compares that width with the present one to decide on another draw. Clear
 * forgets the data as well as the bars, which also stops those redraws.
 */
namespace Tovrin.Leaderboards;

/// <summary>
/// A board's histogram as a row of bars, the bar that holds the player's score lit, with a label under each bar if
/// asked.
/// </summary>
public sealed class BarChart : Component
{
    private const int PoolSize = 10;
    private const int Separation = 2;

    public bool xLabels;
    public int labelHeight;
    public Insets padding;
    public Color barColour = Color.White;
    public Color highlightColour = Color.White;
    public Color labelColour = Color.White;
    public Label labelTemplate = null!;
    public BarGO barTemplate = null!;

    private ComponentPool<Label>? mLabelPool;
    private ComponentPool<BarGO>? mBarPool;
    private BarChartData? mData;
    private int mHighlightScore;
    private int mDrawnWidth;

    private ComponentPool<Label> labels => mLabelPool ??= new(PoolSize, labelTemplate, Owner);

    private ComponentPool<BarGO> bars => mBarPool ??= new(PoolSize, barTemplate, Owner);

    public void Clear()
    {
        mData = null;
        clear();
    }

    public void DrawBarChartData(BarChartData? data, int highlightScore)
    {
        Clear();
        if (data is null)
            return;

        (mData, mHighlightScore) = (data, highlightScore);
        var extent = Get<UiRect>().Extent;
        // Set before the check for empty data, so that OnLateFrame does not try again each frame
        // when there is nothing to draw.
        mDrawnWidth = (int)extent.X;
        var width = (int)extent.X - (int)(padding.Left + padding.Right);
        var height = (int)extent.Y - (int)(padding.Top + padding.Bottom) - (xLabels ? labelHeight : 0);
        if (data.binCount == 0 || data.maxCount == 0 || data.data.Count == 0)
            return;

        // Whole units only: 10 bins in a width of 205 get 20 each, and the last 5 stay empty.
        var barWidth = width / data.binCount;
        // The cast keeps the fraction: a height of 100 over a maxCount of 40 gives 2.5, so a count
        // of 12 stands 30 high.
        var perCount = height / (float)data.maxCount;
        var x = 0;
        foreach (var bar in data.data)
        {
            var text = $"{Money.Of((int)MathF.Round(bar.min))}–{Money.Of((int)MathF.Round(bar.max))}";
            // Both ends count, and they are compared before the rounding that the text gets.
            var lit = bar.min <= highlightScore && highlightScore <= bar.max;
            var colour = lit ? highlightColour : barColour;
            addBar(padding.Left + x, padding.Bottom, barWidth, (int)(perCount * bar.count), colour, text);
            if (xLabels)
                addLabel(x, barWidth, text);
            x += barWidth;
        }
    }

    /// <summary>The chart may be drawn while its area is still growing; it is drawn again at its new width.</summary>
    protected override void OnLateFrame()
    {
        if (mData is { } data && (int)Get<UiRect>().Extent.X != mDrawnWidth)
            DrawBarChartData(data, mHighlightScore);
    }

    private void clear()
    {
        labels.RemoveAll();
        bars.RemoveAll();
    }

    /// <summary>
    /// The gap is split between both sides, so a slot of 20 holds a bar of 18 with 1 free at each
    /// end.
    /// </summary>
    private void addBar(float x, float y, int width, int height, Color colour, string tooltip) =>
        bars.Get().Init(
            x + Separation / 2, y + (xLabels ? labelHeight : 0), width - Separation, height, colour, tooltip);

    private void addLabel(float x, int width, string text)
    {
        var label = labels.Get();
        var place = label.Get<UiRect>();
        place.AnchorAt(Anchor.BottomLeft);
        place.Floating = true;
        place.Size = new Vector2(width, labelHeight);
        place.Offset = new Vector2(x, 0);
        LanguageManager.SetText(label, text);
        label.Color = labelColour;
    }
}
