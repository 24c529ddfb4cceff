/*
 * Drags a group of nodes as one undoable edit. Start picks the movable nodes and opens an undo
 * recording, Update shifts them by the pointer's latest step, and Finish settles them and closes
 * the recording. A non-empty node list is what marks a move as running. Start adds to that list
 * without emptying it, so one move must end before the next begins.
 */
namespace Tovrin.Builder;

/// <summary>Several nodes following the pointer together, as far as the links that hold the group allow.</summary>
internal sealed class GroupMove
{
    private readonly List<Node> mCurrentMassMoveNodes = [];

    public bool active => mCurrentMassMoveNodes.Count > 0;

    public void Start(List<Node> nodes)
    {
        // Foundations and fixed nodes stay put; if nothing else was selected, no recording is
        // opened.
        mCurrentMassMoveNodes.AddRange(nodes.Where(node => node is not Foundation && !node.isFixed));
        if (!active)
            return;
        UndoManager.StartRecording();
        // Only nodes linked to something outside the group limit it: in a chain A-B-C with B and C
        // moving, B alone is tethered.
        var tethered = mCurrentMassMoveNodes.FindAll(node =>
            node.connectedItems.OfType<Link>().Any(link => !mCurrentMassMoveNodes.Contains(link.GetOtherNode(node))));
        DistanceHighlighter.TurnOnMulti(tethered, mCurrentMassMoveNodes, BuildInput.Pointer);
    }

    public void Update()
    {
        if (BuildInput.TakeAnywhere(InputControl.CancelCurrentOperation))
        {
            Cancel();
            return;
        }

        // The step is counted from the previous call, so it is added to the positions and must be
        // read once per update.
        Shift(DistanceHighlighter.LockMassNodeDeltaPosition());
        if (BuildInput.DragEnded)
            Finish();
    }

    public void Cancel()
    {
        // The recording has to be closed before undoing, and nothing is undone if it held no
        // change.
        if (Finish())
            UndoManager.Undo();
    }

    /// <summary>Answers whether the build has changed.</summary>
    public bool Finish()
    {
        // Without a matching Start there is no recording to stop.
        if (!active)
            return false;
        PlacementSound.During(() =>
        {
            foreach (var node in mCurrentMassMoveNodes.Where(node => !node.isDeleted))
                node.FinishMove();
            return true;
        });
        mCurrentMassMoveNodes.Clear();
        DistanceHighlighter.TurnOff();
        SelectionBox.Deselect(true);
        EventManager.TriggerEvent(GameEvent.EditedGraph);
        return UndoManager.StopRecording();
    }

    private void Shift(Vector2 offset)
    {
        // All nodes move before any link is refreshed, because a link inside the group needs both
        // of its ends in their new places.
        foreach (var node in mCurrentMassMoveNodes)
            node.Transform.Position += new Vector3(offset, 0);
        foreach (var node in mCurrentMassMoveNodes)
        {
            NodeDrag.KeepSelected(node);
            node.UpdateConnectedItems();
            node.copyUpdate();
            foreach (var item in node.connectedItems)
                item.MapCollision(setColour: true);
        }
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }
}
