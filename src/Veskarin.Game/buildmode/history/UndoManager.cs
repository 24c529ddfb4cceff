namespace Tovrin.Builder;

/// <summary>Build mode's undo and redo. Each step is a snapshot of the whole build.</summary>
public static class UndoManager
{
    private const int STACK_SIZE = 50;

    public static bool CanUndo => Shared.mUndoStack.Count > 0;
    public static bool CanRedo => Shared.mRedoStack.Count > 0;

    private static State Shared => Boot.Local<State>();

    /// <summary>Called just before an edit.</summary>
    public static void StartRecording() => Shared.mPreviousState = UCCSave.SaveNew();

    /// <summary>Called after an edit; answers whether it changed anything and so became an undo step.</summary>
    public static bool StopRecording()
    {
        var history = Shared;
        if (history.mPreviousState == null || !UCCSave.SaveNew().NotSameAs(history.mPreviousState))
            return false;

        history.mRedoStack.Clear();
        history.mUndoStack.Push(history.mPreviousState);
        CurrentLevel.record.ChangedByPlayer();
        // An edit may report its end twice, and is one step all the same.
        history.mPreviousState = null;
        return true;
    }

    /// <summary>
    /// Ends an edit that kept its own snapshot, because other edits may begin and end while it lasts.
    /// </summary>
    public static bool RecordSince(UCCSave before)
    {
        Shared.mPreviousState = before;
        return StopRecording();
    }

    public static void Undo() => Step(Shared.mUndoStack, Shared.mRedoStack);

    public static void Redo() => Step(Shared.mRedoStack, Shared.mUndoStack);

    public static void Clear()
    {
        Shared.mUndoStack.Clear();
        Shared.mRedoStack.Clear();
        Shared.mPreviousState = null;
    }

    private static void Step(FixedStack<UCCSave> from, FixedStack<UCCSave> to)
    {
        if (from.Count == 0)
            return;
        // A fresh snapshot also holds what made no step of its own, such as a flipped hut.
        to.Push(UCCSave.SaveNew());
        Shared.mPreviousState = null;
        PutBack(from.Pop());
    }

    /// <summary>Rebuilds the scene from a snapshot, and leaves the history alone.</summary>
    public static void PutBack(UCCSave build)
    {
        SoundEngineManager.block_events = true;
        try
        {
            InGameMapItemEditor.Load(build.inGameMapItemSave);
            Graph.Load(build.graphSave);
            // Every part put back stood before, and a tutorial let it through then: the next edit at one of its
            // bolts must not ask the tutorial about it again, which would delete it.
            foreach (var part in Graph.links.Concat<GraphItem>(Graph.entities))
                part.tutorialApproved = true;
            foreach (var hut in LiftManager.GetStartHuts())
                hut.lift.manualRope.Load(build.ropeSaves);
        }
        finally
        {
            SoundEngineManager.block_events = false;
        }
    }

    private sealed class State
    {
        public readonly FixedStack<UCCSave> mUndoStack = new(STACK_SIZE);
        public readonly FixedStack<UCCSave> mRedoStack = new(STACK_SIZE);
        public UCCSave? mPreviousState;
    }
}
