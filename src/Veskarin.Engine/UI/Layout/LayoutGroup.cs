namespace Veskarin.Engine.UI;

/// <summary>Places the active children of its object, in sibling order, in place of their anchors.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: a point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.TopLeft;

    float IMeasured.MeasureWidth() => ContentWidth(Members()) + Padding.Total.X;

    float IMeasured.MeasureHeight(float width) => ContentHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Vector2 size) =>
        Arrange(Members(), new Rect(new Vector2(Padding.Left, Padding.Bottom), size - Padding.Total));

    private protected abstract float ContentWidth(List<UiRect> children);

    private protected abstract float ContentHeight(List<UiRect> children, float width);

    private protected abstract void Arrange(List<UiRect> children, Rect area);

    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;

    private List<UiRect> Members()
    {
        members.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.IsSelfActive && !child.IsDestroyed && UiParts.Of(child).Rect is { Floating: false } rect)
                members.Add(rect);
        }

        return members;
    }
}
