namespace Veskarin.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Quit = 1 << 8,
    Background = 1 << 9,
    Foreground = 1 << 10,
}
