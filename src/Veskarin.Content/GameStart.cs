namespace Veskarin.Content;

/// <summary>The content's front door: what a host calls to start the game.</summary>
public static class GameStart
{
    /// <summary>Loads the first scene into the calling thread's boot.</summary>
    public static void Begin() => Scene.Load(new SceneTemplate("Splash", () => []));
}
