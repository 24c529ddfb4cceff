namespace Tovrin.Core;

/// <summary>
/// One of the things the player can be doing. It lives on a child of the <see cref="GameModeManager"/>.
/// </summary>
public abstract class GameMode : Component
{
    public GameModeType type;

    /// <summary>One-time set-up, before any mode is entered.</summary>
    public abstract IEnumerator<Wait> FirstInit();

    public IEnumerator<Wait> Init()
    {
        GameModeManager.CurrentGameModeType = type;
        yield return Wait.For(init());
    }

    public void DoUpdate() => doUpdate();

    public void Finish() => finish();

    /// <summary>Makes the mode live: input, camera, panels and its entering event.</summary>
    protected abstract IEnumerator<Wait> init();

    protected abstract void doUpdate();

    /// <summary>Undoes <see cref="init"/> and fires the leaving event.</summary>
    protected abstract void finish();
}
