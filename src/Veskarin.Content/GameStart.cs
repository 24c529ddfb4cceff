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
}
