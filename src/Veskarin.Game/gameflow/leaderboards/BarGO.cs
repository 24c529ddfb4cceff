namespace Tovrin.Leaderboards;

/// <summary>One bar of the score histogram, which names its range of scores under the pointer.</summary>
public sealed class BarGO : Component
{
    public Image barImage = null!;
    public MouseOverTooltip tooltip = null!;

    public void Init(float x, float y, float width, float height, Color colour, string tooltipText)
    {
        var place = barImage.Get<UiRect>();
        place.AnchorAt(Anchor.BottomLeft);
        place.Floating = true;
        place.Size = new Vector2(MathF.Max(width, 1), height);
        place.Offset = new Vector2(x, y);
        barImage.Picture = null;
        barImage.Color = colour;
        tooltip.overrideText = tooltipText;
    }
}
