namespace Veskarin.Engine;

/// <summary>How the game takes up the screen.</summary>
public enum WindowMode
{
    /// <summary>Takes the screen over and may change its resolution.</summary>
    ExclusiveFullScreen,

    /// <summary>A borderless window over the whole desktop.</summary>
    FullScreenWindow,

    Maximised,
    Windowed,
}
