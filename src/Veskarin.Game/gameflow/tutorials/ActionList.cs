namespace Tovrin.Tutorials;

/// <summary>One track of a tutorial. Entries may be empty.</summary>
public sealed class ActionList : List<Actions.Action?>
{
    public string label = "";

    public int GetEndIndex() => this.Max(action => action?.end) ?? 0;
}
