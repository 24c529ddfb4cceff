namespace Tovrin.Sandbox;

/// <summary>
/// Counts the records of the current level that a load could not read, keeps its file from being written over with
/// less, and tells the player once, when the load is over, what was left out.
/// </summary>
public sealed class LeftOutNotice : Component
{
    /// <summary>One for each kind, in the order of the kinds: for one record, and for a number of them.</summary>
    public List<LanguageKey> oneLeftOut = [];

    public List<LanguageKey> manyLeftOut = [];

    /// <summary>For items left out with the rope routes that start at them: one of each, and numbers of both.</summary>
    public LanguageKey itemAndItsRouteLeftOut = null!;

    public LanguageKey itemsAndTheirRoutesLeftOut = null!;

    /// <summary>Takes the name of the copy.</summary>
    public LanguageKey copyKept = null!;

    private readonly int[] counts = new int[Enum.GetValues<LeftOutKind>().Length];
    private MorlFile? copy;
    private bool pending;

    protected override void OnEnable() => LeftOut.Listen(Record);

    protected override void OnDisable() => LeftOut.StopListening(Record);

    /// <summary>Leaves out one record of the current level, for the reason given.</summary>
    private void Record(LeftOutKind kind, string why)
    {
        Log.Warning(why);
        counts[(int)kind]++;
        KeepFile(CurrentLevel.record);
        if (pending)
            return;

        pending = true;
        StartRoutine(TellOnceLoaded());
    }

    private void KeepFile(Level level)
    {
        if (level.partlyUnread)
            return;

        level.partlyUnread = true;
        if (level.path != "" && new MorlFile(level.path) is { Exists: true } file && DamagedFile.KeepCopy(file))
            copy = DamagedFile.CopyOf(file);
    }

    private IEnumerator<Wait> TellOnceLoaded()
    {
        // A level's items load over frames, its build when a mode starts, and both behind the overlay.
        var dialog = UIManager.GetUI<OkayDialog>();
        do
        {
            yield return Wait.Frame;
        }
        while (InputManager.ignoreInput || MapEditor.instance.loader.isLoading || dialog.CurrentState == UIState.show);

        dialog.Show(Text());
        Array.Clear(counts);
        (copy, pending) = (null, false);
    }

    private string Text()
    {
        var routes = counts[(int)LeftOutKind.RouteOfItemLeftOut];
        var lines = counts.Select((count, kind) => ((LeftOutKind)kind, count, routes) switch
        {
            (LeftOutKind.RouteOfItemLeftOut, _, _) or (_, 0, _) => null,
            (LeftOutKind.MapItem, 1, 1) => itemAndItsRouteLeftOut.Get(),
            (LeftOutKind.MapItem, _, > 0) => Numbers.Format(itemsAndTheirRoutesLeftOut.Get(), count, routes),
            (_, 1, _) => oneLeftOut[kind].Get(),
            _ => Numbers.Format(manyLeftOut[kind].Get(), count),
        });
        if (copy is not null)
            lines = lines.Append(string.Format(copyKept.Get(), copy.Name));
        return string.Join('\n', lines.OfType<string>());
    }
}
