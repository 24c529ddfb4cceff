namespace Tovrin.UI;

/// <summary>Keeps the image or text on its object in a colour of the palette.</summary>
public sealed class UIColourComponent : Component
{
    public Mode mode;
    public UIColour colour = new();

    public enum Mode
    {
        Image,
        Text,
    }

    protected override void OnFrame()
    {
        Graphic? target = mode == Mode.Text ? Find<Label>() : Find<Image>();
        target?.Color = colour;
    }
}
