/*
 * Stores no scroll position: Value reads and writes the view's, and Present places the thumb from
 * it. A press records where the thumb is held, then drags keep that point under the pointer.
 */
namespace Veskarin.Engine.UI;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> has gone. It vanishes while everything fits.</summary>
public sealed class ScrollBar : Control, IDragListener
{
    private float grip;

    public ScrollView View { get; set; } = null!;

    public Graphic Thumb { get; set; } = null!;

    /// <summary>0 at the left or top end, 1 at the other.</summary>
    public float Value
    {
        get => View.Range > 0 ? View.Position / View.Range : 0;
        set => View.Position = value * View.Range;
    }

    /// <summary>
    /// The thumb's length along the track: range 300 in content of 400 gives 0.25.
    /// </summary>
    private float Share => View.Range > 0 ? 1 - View.Range / View.Content.Extent[View.Axis] : 1;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        grip = Along(pointer) - Value * (1 - Share);
        // Pressed off the thumb, so hold it by its middle.
        if (grip < 0 || grip > Share)
            grip = Share / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Share < 1)
            Value = (Along(pointer) - grip) / (1 - Share);
    }

    internal override void Present()
    {
        base.Present();
        var (share, thumb) = (Share, Thumb.Rect);
        // Vertical anchors count from the bottom, Value from the top: Value 0 at share 0.25 starts
        // at 0.75.
        var start = (View.Horizontal ? Value : 1 - Value) * (1 - share);
        Thumb.Enabled = share < 0.999f;
        thumb.AnchorMin = thumb.AnchorMin.WithElement(View.Axis, start);
        thumb.AnchorMax = thumb.AnchorMax.WithElement(View.Axis, start + share);
    }

    private float Along(PointerEvent pointer)
    {
        var along = Rect.FromScreen(pointer.Position) / Rect.Extent;
        return View.Horizontal ? along.X : 1 - along.Y;
    }
}
