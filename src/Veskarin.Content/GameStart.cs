namespace Veskarin.Content;

/// <summary>The content's front door: what a host calls to start the game in the calling thread's boot.</summary>
public static class GameStart
{
    /// <summary>Starts with the logos; on a data folder that another game holds, only says so.</summary>
    public static void Begin()
    {
        if (ToldFolderInUse())
            return;
        PersistentManagers.AddToScene();
        Scene.Load(SplashScene.Template);
    }

    /// <summary>Goes straight to the main scene.</summary>
    public static void BeginWithoutLogos(GameModeType mode = GameModeType.MainMenu)
    {
        if (ToldFolderInUse())
            return;
        PersistentManagers.AddToScene();
        Scene.Load(MainScene.StartingIn(mode));
    }

    /// <summary>
    /// Whether another game holds the data folder, so that this one shows that alone, and nothing of the player's
    /// is read or written but the language choice, read.
    /// </summary>
    private static bool ToldFolderInUse()
    {
        if (Boot.Host.HoldsDataFolder)
            return false;
        FolderInUseScene.Load();
        return true;
    }

    /// <summary>Whether the game is in the middle of something that a player would wait for.</summary>
    public static bool IsBusy() =>
        GameModeManager.known is not { ready: true }
        || InputManager.ignoreInput
        || UIManager.GetUI<UIScreenFade>().fadeCanvasGroup.Alpha > 0
        || CameraControllerNew.inTransition
        || MapEditor.GetMode<TerrainEditMode>().isRedrawing;
}
