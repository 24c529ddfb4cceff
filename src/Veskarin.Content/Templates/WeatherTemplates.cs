namespace Veskarin.Content;

/// <summary>The objects that a weather puts into the scene.</summary>
public static class WeatherTemplates
{
    /// <summary>The top of the solid sea of clouds, just above the terrain's lowest edge.</summary>
    public const int SeaLevel = -8;

    /// <summary>A sun so many degrees above the horizon, shining away from the 2D camera turned by the yaw.</summary>
    public static Template Sun(Color colour, float intensity, float pitch, float yaw) => new(() =>
        new SceneObject("Sun").Turned(pitch, yaw).With(new SunLight { Color = colour, Intensity = intensity }));

    public static Template Clouds(bool snowfall) => new(() =>
    {
        var clouds = new SceneObject("Clouds").With(new CloudLayerer
        {
            cloudBottomLayer = Sea,
            cloudLayer3D = Deck,
            layerStartY = SeaLevel,
            layerEndY = SeaLevel + 1,
            numLayers = 2,
        });
        return snowfall ? clouds.With(Snowfall()) : clouds;
    });

    public static Template SkyCloud(int variant) => Asset.Named($"Sky Cloud {variant}", () =>
        new Template(() => Vapour("Cloud", CloudModels.Cumulus(variant)).With(new Cloud())));

    private static Template Sea => Template.Of(() =>
        Vapour("Cloud Sea", CloudModels.Sea).With(Vapour("Cloud Shore", CloudModels.Shore)));

    private static Template Deck => Template.Of(() => Vapour("Cloud Deck", CloudModels.Deck).With(new CloudLayer
    {
        yVariationAmountMin = 1.5f,
        yVariationAmountMax = 2.5f,
        yVariationSpeedMin = 0.001f,
        yVariationSpeedMax = 0.003f,
    }));

    private static SceneObject Vapour(string name, Model model) =>
        new SceneObject(name).OnLayer(Layers.Backdrop).With(new MeshRenderer(model) { CastsShadows = false });

    private static SceneObject Snowfall() => new SceneObject("Snowfall").With(new EnvironmentPS(), new ParticleEmitter
    {
        PlayOnEnable = true,
        Prewarm = true,
        Rate = 110,
        MaxParticles = 1400,
        Direction = new Vector3(0.25f, -1, 0),
        Spread = 12,
        Speed = (2.5f, 4),
        Lifetime = (9, 12),
        Size = (0.14f, 0.3f),
        Flutter = 0.8f,
        FadeOut = 0.15f,
    });
}
