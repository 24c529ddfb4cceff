/*
 * Keeps the hover and press flags that pointer callbacks set, and turns them into colours. Present
 * picks a face and an ink from the style, by usability first, then the "on" look, then the
 * pointer, and eases the tints towards them. Overrides of the pointer callbacks must call the
 * base, or the flags go stale.
 */
namespace Veskarin.Engine.UI;

/// <summary>Something the player can point at, press and select, which shows its state in its colours.</summary>
public class Control : Widget, IHoverListener, IPressListener, ISelectListener
{
    private const float BlendSeconds = 0.04f;
    private const float OnHoverLift = 0.15f;

    /// <summary>
    /// Makes the first blend exactly 1, so the control appears in its final colours without a fade.
    /// </summary>
    private float presentedAt = float.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    public ControlStyle? Style { get; set; }

    public Graphic? Face { get; set; }

    public List<Graphic> Inks { get; set; } = [];

    /// <summary>
    /// Wears the style's "on" colours, like a toggle that is on: for a button that is the current choice.
    /// </summary>
    public bool Lit { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            // Starts at the control's own object, so a group there counts too; disabled groups are
            // passed over.
            for (var node = Owner; node != null; node = node.Parent)
            {
                if (UiParts.Of(node).Group is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    private protected virtual bool LooksOn => Lit;

    public virtual void OnHoverEnter() => IsHovered = true;

    public virtual void OnHoverExit() => IsHovered = false;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void OnSelect()
    {
    }

    public virtual void OnDeselect()
    {
    }

    internal override void Present()
    {
        if (Style is not { } style)
            return;

        var (face, ink) = Colours(style);
        // Depends on elapsed time, not frame count: 0.04 s closes about 63% of the gap.
        var blend = 1 - MathF.Exp((presentedAt - Clock.RealTime) / BlendSeconds);
        presentedAt = Clock.RealTime;
        Face?.Tint = Color.Lerp(Face.Tint, face, blend);
        foreach (var mark in Inks)
            mark.Tint = Color.Lerp(mark.Tint, ink, blend);
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    private (Color Face, Color Ink) Colours(ControlStyle style)
    {
        if (!IsUsable)
            return (style.DisabledFace, style.DisabledInk);
        if (LooksOn)
            return (Color.Lerp(style.OnFace, Color.White, IsHovered && !IsPressed ? OnHoverLift : 0), style.OnInk);
        // A press dragged off the control shows the plain face, since the pressed colour needs
        // hover as well.
        return (IsPressed && IsHovered ? style.PressedFace : IsHovered ? style.HoverFace : style.Face, style.Ink);
    }
}
