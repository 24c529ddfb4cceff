namespace Veskarin.Showcase;

/// <summary>A button that brings on the fog and a text field, in the top left corner.</summary>
internal static class Controls
{
    public static SceneObject Build()
    {
        var screen = new SceneObject("Screen").With(new Canvas(), new UiRect(), new MousePointer());
        return screen;
    }
}
