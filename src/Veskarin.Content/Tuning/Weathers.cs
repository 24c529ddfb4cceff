/*
 * Builds the six looks of a level, each from a label, a ground palette and a set of sky, light,
 * tree and sound settings. Each public property passes these to Style, which registers the result
 * under the label's key and gives every look the same Grip. The palettes go through Ground, which
 * splits a list of steepness bands into two arrays that match by index. Changing a label's key
 * cuts off the levels that store it, while colours can change without touching how a level plays.
 */
namespace Veskarin.Content;

/// <summary>The looks that a level can choose from. Levels store a style by the key of its label.</summary>
public static class Weathers
{
    /// <summary>
    /// Builds a new array on each read, so a caller that reorders or overwrites it does not disturb
    /// the next. A new look has to be added here by hand. The order is free to change as far as
    /// saved levels go, since they hold keys and not positions.
    /// </summary>
    public static StyleSettings[] All => [WinterDay, GoldenDusk, Night, Summer, PinkDawn, FirstSnow];

    /// <summary>
    /// The clouds take the exact colour of the horizon, so that they melt into it; Night, Summer
    /// and FirstSnow do the same. Change both values together.
    /// </summary>
    public static StyleSettings WinterDay => Style(TerrainTexts.WinterDay, Snow, () => new()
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
    });

    /// <summary>
    /// The lowest sun of the six, at a pitch of 22. Snow lies but none falls, because snowLayer and
    /// the clouds' snowfall are set separately. The huts are lit although night is not set: these
    /// two flags are independent as well.
    /// </summary>
    public static StyleSettings GoldenDusk => Style(TerrainTexts.GoldenDusk, Alpenglow, () => new()
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFE9D2), intensity: 1, pitch: 22, yaw: 46),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: false),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x6A6CC4), Horizon = Color.Hex(0xFFD49A) },
            skyColour = Color.Hex(0xB4A6D2),
            equatorColour = Color.Hex(0x9A8CBE),
            groundColour = Color.Hex(0x6E6394),
            fogColour = Color.Hex(0xE9B0A6),
            fogDensity = 0.0018f,
            haze = 0.55f,
            overlayColour = Color.Hex(0xC890A8),
        },
        clouds = Color.Hex(0xFAD0A8),
        treeMaterial = Trees(leaves: 0x35775A),
        snowLayer = true,
        lightsOnHuts = true,
        sfx = "Play_Ambience_Dusk",
    });

    /// <summary>
    /// The ground is the same Snow palette as by day, so the darkness comes from the weaker light
    /// and the darker sky, ambient and fog colours. A change to Snow therefore shows here too.
    /// </summary>
    public static StyleSettings Night => Style(TerrainTexts.Night, Snow, () => new()
    {
        // A bright moon: the player still has to see what they build.
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xCFDEFF), intensity: 0.74f, pitch: 38, yaw: 40),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: true),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x1C2C66), Horizon = Color.Hex(0x5673B4), Stars = 1 },
            skyColour = Color.Hex(0x6678B0),
            equatorColour = Color.Hex(0x56669C),
            groundColour = Color.Hex(0x394570),
            fogColour = Color.Hex(0x4763A4),
            fogDensity = 0.0018f,
            haze = 0.6f,
            overlayColour = Color.Hex(0x35509A),
        },
        clouds = Color.Hex(0x5673B4),
        treeMaterial = Trees(leaves: 0x2F7D6B),
        skyBoxRotationSpeed = 0.3f,
        snowLayer = true,
        lightsOnHuts = true,
        night = true,
        sfx = "Play_Ambience_Night",
    });

    /// <summary>
    /// The one look that does not set snowLayer, which goes with its green Meadow ground and clouds
    /// without snowfall. Setting only one of the three would mix the seasons.
    /// </summary>
    public static StyleSettings Summer => Style(TerrainTexts.Summer, Meadow, () => new()
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFF9E8), intensity: 1, pitch: 48, yaw: 42),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: false),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x2790E4), Horizon = Color.Hex(0xDDF2F6) },
            skyColour = Color.Hex(0xB4CCDD),
            equatorColour = Color.Hex(0x9DB2C9),
            groundColour = Color.Hex(0x7A8A94),
            fogColour = Color.Hex(0xB9D9F4),
            fogDensity = 0.0014f,
            haze = 0.72f,
            overlayColour = Color.Hex(0xA4CAF8),
        },
        clouds = Color.Hex(0xDDF2F6),
        treeMaterial = Trees(leaves: 0x2F8A4A),
        sfx = "Play_Ambience_Summer",
    });

    /// <summary>
    /// Shares its ground and its ambience with WinterDay, and differs by its light, its colours and
    /// the lack of snowfall. The clouds are a shade paler than the horizon here, so they stand out
    /// a little from it.
    /// </summary>
    public static StyleSettings PinkDawn => Style(TerrainTexts.PinkDawn, Snow, () => new()
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFF3F1), intensity: 1, pitch: 28, yaw: 44),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: false),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x4C9FE0), Horizon = Color.Hex(0xFFD0DC) },
            skyColour = Color.Hex(0xBFC6EC),
            equatorColour = Color.Hex(0xA5ACD9),
            groundColour = Color.Hex(0x7A7EAA),
            fogColour = Color.Hex(0xD4B4E2),
            fogDensity = 0.0012f,
            haze = 0.55f,
            overlayColour = Color.Hex(0xC4B4E6),
        },
        clouds = Color.Hex(0xFFDCE4),
        treeMaterial = Trees(leaves: 0x2A7F70),
        snowLayer = true,
        sfx = "Play_Ambience_Winter",
    });

    /// <summary>
    /// Orange leaves belong with the autumn grass of Heath, so the two should change together. It
    /// borrows the dusk ambience without lighting the huts, so the sound says nothing about the
    /// hour.
    /// </summary>
    public static StyleSettings FirstSnow => Style(TerrainTexts.FirstSnow, Heath, () => new()
    {
        sunPrefab = WeatherTemplates.Sun(Color.Hex(0xFFF8EC), intensity: 1, pitch: 34, yaw: 46),
        cloudsPrefab = WeatherTemplates.Clouds(snowfall: true),
        sceneLighting = new SceneLightingSettings
        {
            skybox = new Sky { Top = Color.Hex(0x238CC4), Horizon = Color.Hex(0xDDF3F0) },
            skyColour = Color.Hex(0xBCCBE0),
            equatorColour = Color.Hex(0xA6B0C8),
            groundColour = Color.Hex(0x82809A),
            fogColour = Color.Hex(0xCCE0F2),
            fogDensity = 0.0012f,
            haze = 0.5f,
            overlayColour = Color.Hex(0x9CC0E4),
        },
        clouds = Color.Hex(0xDDF3F0),
        treeMaterial = Trees(leaves: 0xE08A24),
        snowLayer = true,
        sfx = "Play_Ambience_Dusk",
    });

    /// <summary>The same in every weather, so that a level's solution does not depend on its look.</summary>
    private static PhysicsMaterial Grip => Asset.Once(() => new PhysicsMaterial { Friction = 0.5f });

    /// <summary>
    /// Takes the ground and the weather as functions, so that their materials and templates are
    /// made only when the factory given to Asset.Named runs, and not on each read of a property.
    /// The key is the asset's name, so no two looks may share a label.
    /// </summary>
    private static StyleSettings Style(
        LanguageKey label, Func<MountainStyleSettings> ground, Func<EnvironmentSettings> weather) =>
        Asset.Named(label.key, () => new StyleSettings
        {
            label = label,
            styleSettings = ground(),
            environmentStyle = weather(),
            physicsMaterial = Grip,
        });

    /// <summary>
    /// Each pair gives the steepness in degrees up to which a colour holds, so the pairs must rise.
    /// A face of 50 degrees is past 44 but within 55 and gets the second, bluish white; one of 60
    /// gets the first rock colour. The last band ends at 180, the most that a surface can tilt from
    /// level, so overhangs have a colour too.
    /// </summary>
    private static MountainStyleSettings Snow() =>
        Ground((44, 0xFDFEFF), (55, 0xE9F2FF), (64, 0x7F92B4), (76, 0x6F80A1), (180, 0x64759A));

    /// <summary>Blue rock turns olive under a golden sun, so this is violet.</summary>
    private static MountainStyleSettings Alpenglow() =>
        Ground((44, 0xFFFFFF), (55, 0xFCF0F6), (64, 0x8C7CAC), (76, 0x7B6C9C), (180, 0x6E6294));

    /// <summary>
    /// Grass takes the place of snow in the first two bands, and grey rock starts at 54 degrees
    /// instead of 55. The first band must stay a colour that also suits the tops of rocks, and the
    /// third one their sides.
    /// </summary>
    private static MountainStyleSettings Meadow() =>
        Ground((40, 0x86BD62), (54, 0x73AE58), (64, 0x9D9892), (74, 0x8D8986), (180, 0x807D7E));

    /// <summary>Autumn grass shows wherever the first snow finds no hold.</summary>
    private static MountainStyleSettings Heath() =>
        Ground((42, 0xFDFEFF), (53, 0xDC9A5C), (64, 0xA67C70), (76, 0x8C6E6E), (180, 0x7A646A));

    /// <summary>Rocks borrow the first band for their tops and the third for their sides.</summary>
    private static MountainStyleSettings Ground(params (float UpToDegrees, uint Colour)[] bands) => new()
    {
        steepnessThresholds = [.. bands.Select(band => band.UpToDegrees)],
        steepnessMaterials = [.. bands.Select(band => new Material(Color.Hex(band.Colour)))],
    };

    /// <summary>
    /// Bark is the same brown in every look, and only the leaves vary. Each call makes new
    /// materials, so two looks do not share one.
    /// </summary>
    private static TreeMaterials Trees(uint leaves) =>
        new() { bark = new Material(Color.Hex(0x8A5A33)), leaves = new Material(Color.Hex(leaves)) };
}
