namespace Veskarin.Content;

/// <summary>The looks that a level can choose from. Levels store a style by the key of its label.</summary>
public static class Weathers
{
    public static StyleSettings[] All => [WinterDay, GoldenDusk, Night, Summer];

    public static StyleSettings WinterDay => Asset.Once(() => Style(TerrainTexts.WinterDay, Snow(), new EnvironmentSettings
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFFEFC), intensity: 1, pitch: 31, yaw: 50),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: true),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x3488DC), Horizon = Color.Hex(0xD6ECFA) },
            skyColour = Color.Hex(0xB9CFEC),
            equatorColour = Color.Hex(0x9EB3D9),
            groundColour = Color.Hex(0x7582A8),
            fogColour = Color.Hex(0xC8E0FA),
            fogDensity = 0.0013f,
            haze = 0.4f,
            overlayColour = Color.Hex(0x8FBCEE),
        },
        clouds = Color.Hex(0xD6ECFA),
        treeMaterial = Trees(leaves: 0x2F7D5B),
        snowLayer = true,
        sfx = "Play_Ambience_Winter",
    }));

    public static StyleSettings GoldenDusk => Asset.Once(() => Style(TerrainTexts.GoldenDusk, Snow(), new EnvironmentSettings
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFE2B8), intensity: 1, pitch: 24, yaw: -52),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: false),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x5560B4), Horizon = Color.Hex(0xFFCF9E) },
            skyColour = Color.Hex(0xB4A6D2),
            equatorColour = Color.Hex(0x9A8CBE),
            groundColour = Color.Hex(0x6E6394),
            fogColour = Color.Hex(0xF4BFA6),
            fogDensity = 0.0018f,
            haze = 0.55f,
            overlayColour = Color.Hex(0xC08CAE),
        },
        clouds = Color.Hex(0xFAC9A6),
        treeMaterial = Trees(leaves: 0x35775A),
        snowLayer = true,
        lightsOnHuts = true,
        sfx = "Play_Ambience_Dusk",
    }));

    public static StyleSettings Night => Asset.Once(() => Style(TerrainTexts.Night, Snow(), new EnvironmentSettings
    {
        // A bright moon: the player still has to see what they build.
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xC4D6FF), intensity: 0.62f, pitch: 42, yaw: -38),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: true),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x0A1233), Horizon = Color.Hex(0x3A5490), Stars = 1 },
            skyColour = Color.Hex(0x6678B0),
            equatorColour = Color.Hex(0x56669C),
            groundColour = Color.Hex(0x394570),
            fogColour = Color.Hex(0x344C86),
            fogDensity = 0.0018f,
            haze = 0.6f,
            overlayColour = Color.Hex(0x24376E),
        },
        clouds = Color.Hex(0x3A5490),
        treeMaterial = Trees(leaves: 0x2F7D6B),
        skyBoxRotationSpeed = 0.3f,
        snowLayer = true,
        lightsOnHuts = true,
        night = true,
        sfx = "Play_Ambience_Night",
    }));

    public static StyleSettings Summer => Asset.Once(() => Style(TerrainTexts.Summer, Meadow(), new EnvironmentSettings
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFF9E8), intensity: 1, pitch: 48, yaw: 42),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: false),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x2790E4), Horizon = Color.Hex(0xDDF2F6) },
            skyColour = Color.Hex(0xB4CCDD),
            equatorColour = Color.Hex(0x9DB2C9),
            groundColour = Color.Hex(0x7A8A94),
            fogColour = Color.Hex(0xCBE6F2),
            fogDensity = 0.0014f,
            haze = 0.65f,
            overlayColour = Color.Hex(0xA9D3F0),
        },
        clouds = Color.Hex(0xDDF2F6),
        treeMaterial = Trees(leaves: 0x2F8A4A),
        sfx = "Play_Ambience_Summer",
    }));

    /// <summary>The same in every weather, so that a level's solution does not depend on its look.</summary>
    private static PhysicsMaterial Grip => Asset.Once(() => new PhysicsMaterial { Friction = 0.5f });

    private static StyleSettings Style(LanguageKey label, MountainStyleSettings ground, EnvironmentSettings weather) => new()
    {
        Name = label.key,
        label = label,
        styleSettings = ground,
        environmentStyle = weather,
        physicsMaterial = Grip,
    };

    private static MountainStyleSettings Snow() =>
        Ground((44, 0xFAFCFF), (55, 0xE9F2FF), (64, 0x7F92B4), (76, 0x6F80A1), (180, 0x64759A));

    private static MountainStyleSettings Meadow() =>
        Ground((36, 0x86C556), (54, 0x62A845), (64, 0x968D82), (72, 0x7E776F), (180, 0x69645F));

    /// <summary>Rocks borrow the first band for their tops and the third for their sides.</summary>
    private static MountainStyleSettings Ground(params (float UpToDegrees, uint Colour)[] bands) => new()
    {
        steepnessThresholds = [.. bands.Select(band => band.UpToDegrees)],
        steepnessMaterials = [.. bands.Select(band => new Material(Color.Hex(band.Colour)))],
    };

    private static TreeMaterials Trees(uint leaves) =>
        new() { bark = new Material(Color.Hex(0x8A5A33)), leaves = new Material(Color.Hex(leaves)) };
}
