namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Waits for the player to flip a switch, and hears of nothing else: it makes no hints, and other operations that
/// pass meanwhile do not release it.
/// </summary>
public abstract class ToggleAction : BlockingAction
{
    /// <summary>What the switch fires when the player flips it.</summary>
    protected abstract GameEvent toggled { get; }

    protected abstract TutorialAction toggle { get; }

    public override void StartAction()
    {
        notClearToProceed();
        EventManager.StartListening(toggled, clearToProceed);
        TutorialManager.SetNextExpectedAction(toggle);
    }

    public override void EndAction() => EventManager.StopListening(toggled, clearToProceed);
}
