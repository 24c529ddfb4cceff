namespace Tovrin.Objectives;

/// <summary>Get through the run without a certain thing happening.</summary>
public sealed class ObjectiveSafetyTracker : Objective
{
    public GameEvent listeningEvent;

    public override string ToWords() => settings.toWords.Get();

    protected override void OnCreate()
    {
        base.OnCreate();
        mListeners.On(listeningEvent, ObjectiveFailed);
    }
}
