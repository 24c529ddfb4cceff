namespace Veskarin.Content;

/// <summary>
/// The scene in which the whole game is played. Each area adds its objects; they are created in that order.
/// </summary>
public sealed class MainScene
{
    private MainScene() => Root = new SceneObject("Game").With(new Disabler());

    public static SceneTemplate Template => Asset.Once(() => StartingIn(GameModeType.MainMenu));

    public SceneObject Root { get; }

    /// <summary>The parent of the four game modes.</summary>
    public SceneObject Modes { get; } = new SceneObject("Modes").With(new GameModeManager());

    public TimeManager Time { get; } = new() { pauseSpeed = 0 };

    public ScreenLayers Screens { get; } = new();

    public static SceneTemplate StartingIn(GameModeType mode) => new("Main", () => [Build(mode)]);

    /// <summary>A component that an earlier area has added.</summary>
    public T Get<T>() where T : class =>
        Root.FindInChildren<T>(includeInactive: true) ?? Modes.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"No area has added a {typeof(T).Name} yet.");

    private static SceneObject Build(GameModeType startMode)
    {
        var scene = new MainScene();
        scene.Get<GameModeManager>().startMode = startMode;
        scene.Root.Child("Time").With(scene.Time);

        InputScene.AddTo(scene);
        scene.Screens.AddTo(scene);
        TerrainScene.AddTo(scene);
        StructureScene.AddTo(scene);
        LiftScene.AddTo(scene);
        RiderScene.AddTo(scene);
        LevelScene.AddTo(scene);
        BuildModeScene.AddTo(scene);
        BuildToolsScene.AddTo(scene);
        RunScene.AddTo(scene);
        MenuScene.AddTo(scene);
        DeveloperAidsScene.AddTo(scene);
        DeveloperScene.AddTo(scene);

        scene.Root.Adopt(scene.Modes);
        return scene.Root;
    }
}
