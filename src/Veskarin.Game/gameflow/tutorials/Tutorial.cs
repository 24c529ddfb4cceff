namespace Tovrin.Tutorials;

/// <summary>A scripted lesson: parallel tracks of timed actions, and the build that it starts from.</summary>
public sealed class Tutorial : SaveableObject
{
    [Saved] public List<ActionList> actions = [];
    [Saved] public UCCSave initialSave = new();

    /// <summary>The balloon that stays for a moment once the level is won, which ends the lesson wherever it was.</summary>
    public Actions.TextAction? praise;

    /// <summary>Track by track.</summary>
    public IEnumerable<Actions.Action> allActions => actions.SelectMany(track => track).OfType<Actions.Action>();

    public int GetTutorialLength() => actions.Max(track => (int?)track.GetEndIndex()) ?? 0;

    /// <summary>Ends the actions that are running, and leaves alone those that never started or have ended.</summary>
    public void CleanUp()
    {
        foreach (var action in allActions)
            action.Finish();
    }
}
