namespace Veskarin.Content;

/// <summary>The content's front door: what a host calls to start the game in the calling thread's boot.</summary>
public static class GameStart
{
    public static void Begin()
    {
        PersistentManagers.AddToScene();
        Scene.Load(SplashScene.Template);
    }

    /// <summary>Goes straight to the main scene.</summary>
    public static void BeginWithoutLogos(GameModeType mode = GameModeType.MainMenu)
    {
        PersistentManagers.AddToScene();
        Scene.Load(MainScene.StartingIn(mode));
    }

    /// <summary>Whether the game is in the middle of something that a player would wait for.</summary>
    public static bool IsBusy() =>
        GameModeManager.known is not { ready: true }
        || InputManager.ignoreInput
        || UIManager.GetUI<UIScreenFade>().fadeCanvasGroup.Alpha > 0
        || CameraControllerNew.inTransition
        || MapEditor.GetMode<TerrainEditMode>().isRedrawing;
}
