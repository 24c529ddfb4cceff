namespace Tovrin.Tutorials.Actions;

/// <summary>Pauses or resumes the run, and keeps it so over its span: the pause key does nothing meanwhile.</summary>
public sealed class PauseAction : NonBlockingAction
{
    public PauseType pauseType;

    public override void StartAction()
    {
        base.StartAction();
        if (pauseType == PauseType.Unpause)
            TimeManager.UnPause();
        else
            TimeManager.Pause();
        TimeManager.BlockPausing = true;
    }

    public override void EndAction()
    {
        // One that never started holds no lock, and must not lift another's.
        if (running)
            TimeManager.BlockPausing = false;
        base.EndAction();
    }
}
