namespace Veskarin.Engine.UI;

/// <summary>A number chosen by dragging a handle along a track.</summary>
public sealed class Slider : Control, IDragListener
{
    [Cloned]
    private float value;

    public event Action<float>? Changed;

    /// <summary>The pointer let go of the slider, after a press or a drag.</summary>
    public event Action? Released;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched over its parent from the start to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Setting it clamps, and fires <see cref="Changed"/> on a change.</summary>
    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetSilently(float newValue) => value = Allowed(newValue);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Released?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Rect;
        if (!IsUsable || track.Extent[Axis] <= 0)
            return;
        var along = track.FromScreen(pointer.Position)[Axis] / track.Extent[Axis];
        Fraction = IsReversed ? 1 - along : along;
    }

    internal override void Present()
    {
        base.Present();
        var at = IsReversed ? 1 - Fraction : Fraction;
        Span(Fill, IsReversed ? at : 0, IsReversed ? 1 : at);
        Span(Handle, at, at);
    }

    private void Span(UiRect? rect, float from, float to)
    {
        rect?.AnchorMin = rect.AnchorMin.WithElement(Axis, from);
        rect?.AnchorMax = rect.AnchorMax.WithElement(Axis, to);
    }

    private float Allowed(float wanted) => Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
}
