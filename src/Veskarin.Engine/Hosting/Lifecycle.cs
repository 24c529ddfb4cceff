namespace Veskarin.Engine;

/// <summary>Quitting and going to the background, between the game and its host.</summary>
public static class Lifecycle
{
    /// <summary>The host ends its loop after the frame in which this turns true.</summary>
    public static bool QuitRequested => Shared.QuitRequested;

    /// <summary>Takes the window's close button over, for a game that has something to ask before it quits.</summary>
    public static Action? CloseHandler { get => Shared.CloseHandler; set => Shared.CloseHandler = value; }

    private static State Shared => Boot.Local<State>();

    public static void RequestQuit() => Shared.QuitRequested = true;

    /// <summary>Called by the host when the player closes the window.</summary>
    public static void RequestClose() => (CloseHandler ?? RequestQuit)();

    /// <summary>Runs the quit hooks, once. Called by the host after the last frame.</summary>
    public static void Quit()
    {
        if (Shared.HasQuit)
            return;
        Shared.HasQuit = true;
        Broadcast(Hook.Quit);
        Preferences.Save();
    }

    /// <summary>Called by the host when the window is minimised or restored.</summary>
    public static void SetBackground(bool inBackground)
    {
        Broadcast(inBackground ? Hook.Background : Hook.Foreground);
        Preferences.Save();
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>())
            component.Invoke(hook);
    }

    private sealed class State
    {
        public bool QuitRequested;
        public bool HasQuit;
        public Action? CloseHandler;
    }
}
