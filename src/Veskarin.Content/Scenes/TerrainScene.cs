/*
 * Builds the terrain tab and the environment object, then connects the environment to the camera,
 * the current level and the grid. Mountain and Air each return a finished branch, and AddTo hangs
 * both from the root before it looks their components up with Get. LevelScene later fetches the
 * TerrainEditMode made here and moves its tab under the map editor.
 */
namespace Veskarin.Content;

/// <summary>The main scene's mountain, the means of shaping it, and the air around it.</summary>
public static class TerrainScene
{
    public static void AddTo(MainScene scene)
    {
        scene.Root.With(Mountain(), Air());
        // The camera controller must already have been added by an area that ran earlier, or Get
        // throws.
        scene.Get<CameraControllerNew>().viewLooks = scene.Get<EnvironmentManager>();
        var environment = scene.Get<EnvironmentManager>();
        // These are delegates, not values, so the level and the grid are read at each call. That
        // matters for the grid above all: StructureScene, which creates it, runs after this area,
        // and reading Grid.instance here would come too early.
        environment.chosenWeather = () => CurrentLevel.environment;
        environment.gridSheet = () => Grid.instance.Get<MeshRenderer>();
        environment.restoreGrid = Grid.LoadGridState;
    }

    /// <summary>The map editor's terrain tab, with all that it owns.</summary>
    private static SceneObject Mountain()
    {
        var tab = new SceneObject("Terrain Tab");
        var controller = tab.Child("Terrain Controller");
        // The initialiser creates the children on the tab as it goes, so they exist before the
        // TerrainEditMode is attached. The two handles start half of MinWidth to either side of
        // zero, which puts them exactly the smallest permitted width apart. Background and
        // foreground both begin in the Alpine shape and the WinterDay style; change one and the
        // other no longer matches it.
        return tab.With(new TerrainEditMode
        {
            inputPriority = ActionPriority.Medium,
            backgroundMountains = tab.Child("Background Range").OnLayer(Layers.Backdrop).Add(new MountainGenerator
            {
                meshSettings = MountainShapes.Alpine.background,
                styleSettings = Weathers.WinterDay.styleSettings,
            }),
            terrain = controller.Add(new TerrainAdjustmentBlock
            {
                baseHeight = MountainShapes.BaseHeight,
                minWidth = MountainShapes.MinWidth,
                maxWidth = MountainShapes.MaxWidth,
                minHeight = MountainShapes.MinHeight,
                maxHeight = MountainShapes.MaxHeight,
                leftHandle = SlopeEditorTemplates.EndHandle(controller, "Left Handle", -MountainShapes.MinWidth / 2),
                rightHandle = SlopeEditorTemplates.EndHandle(controller, "Right Handle", MountainShapes.MinWidth / 2),
                slope1 = SlopeEditorTemplates.Slope(controller, "UpSlope", Palette.Orange, ActionPriority.MediumHigh),
                slope2 = SlopeEditorTemplates.Slope(controller, "DownSlope", Palette.Violet, ActionPriority.Medium),
                terrainBlock = tab.Child("Terrain").OnLayer(Layers.Map).Tagged(Tags.Map).Add(new PlayTerrainBlock
                {
                    meshSettings = MountainShapes.Alpine.foreground,
                    styleSettings = Weathers.WinterDay.styleSettings,
                    physicsMaterial = Weathers.WinterDay.physicsMaterial,
                }),
                downslopeLockAreYouSureString = TerrainTexts.LockQuestion,
            }),
        });
    }

    /// <summary>What every weather shares: the change of views, mist, drifting clouds and the calendar.</summary>
    private static SceneObject Air()
    {
        var air = new SceneObject("Environment");
        // The two fog curves mirror each other: out(t) = 1 - in(1 - t). The point (0.04, 0.6) on
        // the way in answers to (0.96, 0.4) on the way out, and (0.25, 0.97) to (0.75, 0.03).
        // Change them in pairs, or the fog will differ between the two directions.
        return air.With(
            new EnvironmentManager
            {
                orthoMR = Veil(air),
                orthoAlpha = 0.4f,
                gridAlpha = 1,

                // The camera is many times farther off in 2D, so fog is only bearable at the 3D end of its way.
                fogInAnimationCurve = Curve.Linear((0, 0), (0.04f, 0.6f), (0.25f, 0.97f), (1, 1)),
                fogOutAnimationCurve = Curve.Linear((0, 0), (0.75f, 0.03f), (0.96f, 0.4f), (1, 1)),
            },
            new CloudManager { mistTop = 1, mistDepth = 0.5f - WeatherTemplates.SeaLevel },
            new ChristmasTime { startDateNormal = "01/12", endDateNormal = "06/01" })
            .With(new SceneObject("Sky Clouds").With(new SkyClouds
            {
                startLine = new Vector3(-450, 40, 380),
                maxCloudCount = 26,
                preSpawnTime = 800,
                settings = new CloudSettings
                {
                    cloudPrefabs = [.. Enumerable.Range(1, 4).Select(WeatherTemplates.SkyCloud)],
                    xWidth = 1000,
                    yHeight = 90,
                    zDepth = 160,
                    speed = 0.014f,
                    speedVariance = 0.004f,
                    spawnRate = 36,
                },
            }));
    }

    /// <summary>Hangs between the two slopes, so that the one being built on stands out from all behind it.</summary>
    private static MeshRenderer Veil(SceneObject air) =>
        air.Child("Ortho Blocker").At(0, 0, 5).Scaled(8000, 6000, 1).OnLayer(Layers.Backdrop).With(new OrthoBlocker())
            .Add(new MeshRenderer(Mesh.Quad(), new Material(Color.Clear) { Unlit = true, Order = -10 }));
}
