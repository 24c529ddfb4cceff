namespace Veskarin.Showcase;

/// <summary>A button that brings on the fog and a text field, in the bottom left corner.</summary>
internal static class Controls
{
    private static readonly ControlStyle Action = new(Palette.Green, Color.White);

    public static SceneObject Build()
    {
        var screen = new SceneObject("Screen").With(new Canvas(), new UiRect(), new MousePointer());
        Plate(screen, 24, 24, 660, 120, Palette.Ink);

        var face = Plate(screen, 48, 48, 180, 72, Color.White);
        var button = face.Add(new Button { Style = Action, Face = face.Get<Image>(), Inks = [Caption(face, "Fog")] });
        button.Clicked += () => Atmosphere.Current.FogDensity = 0.012f;

        var box = Plate(screen, 252, 48, 408, 72, Palette.SteelDark);
        var caret = Plate(box, 0, 18, 2, 36, Color.White).Get<Image>();
        var field = box.Add(new TextField { Label = Caption(box, ""), Caret = caret });
        field.EditEnded += text => Log.Info($"Typed {text}!");
        return screen;
    }

    private static SceneObject Plate(SceneObject parent, float x, float y, float width, float height, Color color)
    {
        var rect = new UiRect { Offset = new Vector2(x, y), Size = new Vector2(width, height) };
        rect.AnchorAt(Anchor.BottomLeft);
        return parent.Child("Plate").With(rect, new Image { Color = color, Radius = 16, TakesHits = true });
    }

    private static Label Caption(SceneObject parent, string text)
    {
        var rect = new UiRect { Offset = new Vector2(20, 0) };
        rect.AnchorAt(Anchor.Left);
        return parent.Child("Caption").With(rect).Add(new Label { Text = text, Size = 30 });
    }
}
