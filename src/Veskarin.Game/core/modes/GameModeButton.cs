namespace Tovrin.Core;

/// <summary>Makes the button beside it switch to a mode.</summary>
public sealed class GameModeButton : Component
{
    public GameModeType type;

    protected override void OnCreate() => Get<Button>().Clicked += () => GameModeManager.SetGameMode(type);
}
