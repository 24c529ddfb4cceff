namespace Tovrin.Core;

/// <summary>What the player is doing.</summary>
public enum GameModeType
{
    MapEditor,
    Builder,
    Simulation,
    MainMenu,
    None,
}
