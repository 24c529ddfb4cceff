namespace Veskarin.Content;

/// <summary>The tutorial's pictures of a lift rope's route: the rope where it should lie, and a hand-less handle.</summary>
public static class TutorialGhostTemplates
{
    private const float KnobRadius = 0.62f;

    /// <summary>A dashed, see-through line over the wheels, the width of a haul rope.</summary>
    public static Template Rope => Template.Of(() => new SceneObject("Ghost rope").With(new LineRenderer
    {
        Width = 0.16f,
        MinPixelWidth = 2,
        Color = Color.White.WithAlpha(0.7f),
        DashLength = 0.55f,
    }));

    /// <summary>The rope handle's knob, pale and without its collider, pointing the way that it travels.</summary>
    public static Template Handle => Template.Of(() =>
    {
        var handle = new SceneObject("Ghost rope handle");
        handle.Child("Knob").At(0, 0, -0.3f).With(new MeshRenderer(Knob) { CastsShadows = false });
        return handle;
    });

    private static Model Knob => Asset.Named("Ghost knob", () => new ModelBuilder("Ghost knob")
        .Disc(Ghost(Palette.Ink.WithAlpha(0.5f), 1), KnobRadius, 0.02f, sides: 24)
        .Disc(Ghost(Color.White.WithAlpha(0.55f), 2), KnobRadius * 0.86f, 0.02f, sides: 24)
        .Prism(Ghost(Palette.Orange.WithAlpha(0.8f), 3), 0.02f,
            [(-0.32f, 0.09f), (0.02f, 0.09f), (0.02f, 0.27f), (0.36f, 0), (0.02f, -0.27f), (0.02f, -0.09f),
                (-0.32f, -0.09f)])
        .Build());

    private static Material Ghost(Color colour, int layer) =>
        new(colour) { Unlit = true, OnTop = true, Order = 20 + layer };
}
