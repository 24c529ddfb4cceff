namespace Tovrin.Highlighting;

/// <summary>The main camera's rim around the selected objects, in a colour that the editing tools choose.</summary>
public sealed class OutlineSystem : Outline
{
    public static readonly Color notConnected = Color.White;
    public static readonly Color connected = Color.Green;
    public static readonly Color invalid = Color.Red;

    public static Color outlineColor
    {
        get => Boot.Local<State>().Colour;
        set => Boot.Local<State>().Colour = value;
    }

    public override bool BeginMask()
    {
        Color = outlineColor;
        return true;
    }

    private sealed class State
    {
        public Color Colour = notConnected;
    }
}
