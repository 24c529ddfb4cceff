namespace Tovrin.Sandbox;

/// <summary>The map editor's undo and redo, over snapshots of the level's settings, terrain and map items.</summary>
public static class UndoManager
{
    private const int STACK_SIZE = 50;

    public static bool CanUndo => Shared.undo.Count > 0;

    public static bool CanRedo => Shared.redo.Count > 0;

    private static History Shared => Boot.Local<History>();

    /// <summary>To be called before an edit changes anything.</summary>
    public static void AddUndoPoint()
    {
        var history = Shared;
        history.redo.Clear();
        history.undo.Push(history.TakeSnapshot());
        history.current = null;
        MarkEdited();
    }

    public static void Undo() => Step(from: Shared.undo, to: Shared.redo);

    public static void Redo() => Step(from: Shared.redo, to: Shared.undo);

    public static void Clear()
    {
        var history = Shared;
        history.undo.Clear();
        history.redo.Clear();
        (history.current, history.saved) = (null, null);
    }

    /// <summary>
    /// After a save, or an edit that no step can take back: no snapshot taken so far is what the file holds.
    /// </summary>
    public static void ForgetSaved() => Shared.saved = null;

    private static void Step(FixedStack<Level> from, FixedStack<Level> to)
    {
        var history = Shared;
        if (from.Count == 0 || history.applying)
            return;

        to.Push(history.current ?? history.TakeSnapshot());
        history.current = from.Pop();
        MapEditor.instance.StartRoutine(Apply(history, history.current));
    }

    /// <summary>Unsaved, by an edit that the history can take back.</summary>
    private static void MarkEdited()
    {
        CurrentLevel.settings.NewSaveReady();
        CurrentLevel.record.ChangedByPlayer();
    }

    private static Level TakeSnapshot()
    {
        var snapshot = new Level();
        CurrentLevel.TempSave(snapshot);
        return snapshot;
    }

    /// <summary>Reloads, silently, only those tabs that show something other than the snapshot.</summary>
    private static IEnumerator<Wait> Apply(History history, Level snapshot)
    {
        history.applying = true;
        SoundEngineManager.block_events = true;
        try
        {
            var shown = TakeSnapshot();

            // Naming is no step, and taking a name back would leave a saved level with none to be saved under.
            snapshot.meta.title = shown.meta.title;
            var settingsDiffer = !LevelComparison.Same(shown.meta, snapshot.meta);
            var terrainDiffers = !LevelComparison.Same(shown.terrain, snapshot.terrain);
            var itemsDiffer = !shown.items.SequenceEqual(snapshot.items);

            if (settingsDiffer)
                CurrentLevel.settings.Load(snapshot.meta);
            if (terrainDiffers)
                CurrentLevel.terrain.Load(snapshot.terrain, true);
            if (itemsDiffer)
                yield return Wait.For(Reload(snapshot.items));
            if (settingsDiffer || terrainDiffers || itemsDiffer)
                CurrentLevel.terrain.Redraw();

            // Stepping back to what the file holds leaves nothing unsaved.
            if (snapshot == history.saved)
                CurrentLevel.settings.SaveComplete();
            else if (settingsDiffer || terrainDiffers || itemsDiffer)
                MarkEdited();
        }
        finally
        {
            SoundEngineManager.block_events = false;
            history.applying = false;
        }
    }

    private static IEnumerator<Wait> Reload(MapItemsData items)
    {
        // Reloading takes every medal off the map for a moment, which resets their objective.
        var medals = CollectMedals.instance.Save();
        yield return Wait.For(CurrentLevel.items.Load(items));
        if (medals.number > 0 && CollectMedals.instance.GetNumber() > 0)
            CollectMedals.instance.Load(medals);
    }

    private sealed class History
    {
        public readonly FixedStack<Level> undo = new(STACK_SIZE);
        public readonly FixedStack<Level> redo = new(STACK_SIZE);

        /// <summary>The snapshot that the tabs show, or none when they have been edited since.</summary>
        public Level? current;

        /// <summary>Items reload over several frames, and a second step must not start in the middle.</summary>
        public bool applying;

        /// <summary>The snapshot of what the level's file holds, where one was taken since it was written.</summary>
        public Level? saved;

        /// <summary>A snapshot taken while nothing is unsaved is what the file holds.</summary>
        public Level TakeSnapshot()
        {
            var snapshot = UndoManager.TakeSnapshot();
            if (!CurrentLevel.settings.hasUnsavedChanges)
                saved = snapshot;
            return snapshot;
        }
    }
}
