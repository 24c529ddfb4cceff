namespace Tovrin.UI;

/// <summary>Colours the image on its object while the pointer is over it.</summary>
public sealed class HoverHighlight : Component, IHoverListener
{
    public Color hoverColour = Color.White;

    private Color mNormalColour;

    public void Highlight() => Get<Image>().Color = hoverColour;

    public void UnHighlight() => Get<Image>().Color = mNormalColour;

    void IHoverListener.OnHoverEnter() => Highlight();

    void IHoverListener.OnHoverExit() => UnHighlight();

    protected override void OnCreate() => mNormalColour = Get<Image>().Color;
}
