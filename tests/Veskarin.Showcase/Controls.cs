namespace Veskarin.Showcase;

/// <summary>A button that brings on the fog and a text field, in the game's theme, in the bottom left corner.</summary>
internal static class Controls
{
    public static SceneObject Build()
    {
        var bar = Ui.Bar(
            Ui.Button(Icons.Play, "Fog", () => Atmosphere.Current.FogDensity = 0.012f, Theme.Go).Sized(240, 72),
            Ui.Field("Name", text => Log.Info($"Typed {text}!"), width: 400).Sized(400, 72));
        return new SceneObject("Screen").With(new Canvas(), new UiRect(), new MousePointer())
            .With(bar.Docked(Anchor.BottomLeft).Owner);
    }
}
