/*
 * Shows a source's label in one of two balloon shapes, chosen once per showing by the pointer's
 * height, and moves that shape with the mouse in each frame. The chosen shape doubles as the sign
 * that there is something to move: Show sets it and OnHide clears it.
 */
namespace Tovrin.Tooltip;

/// <summary>The one tooltip balloon. It is switched off, as every button carries its own word.</summary>
public sealed class MouseTooltip : UIHideShowElement
{
    private const float EdgeMargin = 15;

    public UiRect upToolTip = null!;
    public UiRect downToolTip = null!;
    public bool mEnabled;

    private UiRect? mCurrentTooltip;
    private float mHalfWidth;

    internal override bool CountsAsOpenUi => false;

    public void Show(MouseOverTooltip source)
    {
        if (!mEnabled)
            return;

        Show();
        Owner.BringToFront();
        // With a screen height of 1080, a pointer Y of 541 picks downToolTip and 540 picks
        // upToolTip.
        var opensDown = InputManager.screenPosition.Y > (int)Boot.Host.Display.Size.Y / 2;
        upToolTip.Owner.SetActive(!opensDown);
        downToolTip.Owner.SetActive(opensDown);
        mCurrentTooltip = opensDown ? downToolTip : upToolTip;

        var text = mCurrentTooltip.Owner.FindInChildren<Label>()!;
        LanguageManager.SetText(text, source.label);
        text.Color = source.colour;
        mHalfWidth = text.PreferredWidth / 2;
    }

    public override void OnHide()
    {
        base.OnHide();
        mCurrentTooltip = null;
    }

    protected override void OnFrame()
    {
        if (mCurrentTooltip == null)
            return;
        // A half width of 100 at scale 2 gives a margin of 230, so on a 1920 wide screen X stays
        // between 230 and 1690 and the text keeps inside.
        var margin = (mHalfWidth + EdgeMargin) * Get<Canvas>().ScaleFactor;
        mCurrentTooltip.ScreenPosition =
            Mouse.Position with { X = Maths.Clamp(Mouse.Position.X, margin, Boot.Host.Display.Size.X - margin) };
    }
}
