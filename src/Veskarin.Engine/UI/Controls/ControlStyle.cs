namespace Veskarin.Engine.UI;

/// <summary>The colours of a control's face and of the marks on it, in each of its states.</summary>
public sealed record ControlStyle(Color Face, Color Ink)
{
    public Color HoverFace { get; init; } = Face;

    public Color PressedFace { get; init; } = Face;

    /// <summary>For a toggle that is on, or a text field that is being edited.</summary>
    public Color OnFace { get; init; } = Face;

    public Color OnInk { get; init; } = Ink;

    public Color DisabledFace { get; init; } = Face;

    public Color DisabledInk { get; init; } = Ink;
}
