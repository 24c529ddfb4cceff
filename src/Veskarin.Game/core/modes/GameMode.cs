namespace Tovrin.Core;

/// <summary>
/// One of the things the player can be doing. It lives on a child of the <see cref="GameModeManager"/>.
/// </summary>
public abstract class GameMode : Component
{
    public GameModeType type;

    /// <summary>One-time set-up, before any mode is entered.</summary>
    public abstract IEnumerator<Wait> FirstInit();

    /// <summary>
    /// Entered with the scene already holding what the mode would load, as build mode is on the way back from a run.
    /// Handed in by each switch.
    /// </summary>
    protected bool sceneKept { get; private set; }

    public IEnumerator<Wait> Init() => Init(sceneKept: false);

    public IEnumerator<Wait> Init(bool sceneKept)
    {
        this.sceneKept = sceneKept;
        GameModeManager.CurrentGameModeType = type;
        yield return Wait.For(init());
    }

    public void DoUpdate() => doUpdate();

    public void Finish() => finish();

    /// <summary>Puts into the open level what leaving the mode would, while staying in it.</summary>
    public virtual void KeepWork()
    {
    }

    /// <summary>Makes the mode live: input, camera, panels and its entering event.</summary>
    protected abstract IEnumerator<Wait> init();

    protected abstract void doUpdate();

    /// <summary>Undoes <see cref="init"/> and fires the leaving event.</summary>
    protected abstract void finish();
}
