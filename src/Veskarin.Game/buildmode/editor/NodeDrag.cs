namespace Tovrin.Builder;

/// <summary>One node following the pointer: the free end of a new part, or an existing node on the move.</summary>
internal sealed class NodeDrag
{
    /// <summary>However far the camera is, a node can still be put down two grid steps from another.</summary>
    private const float WidestPull = 0.6f;

    private Node? mCurrentNode;
    private Vector2? mStartedDraggingAt;
    private AutoTriangle? mTriangle;

    public bool active => mCurrentNode != null;
    public int previewCost => mTriangle?.cost ?? 0;

    /// <summary>Takes over the end of a part whose undo step is already open.</summary>
    public void Build(Node end, AutoTriangle? triangle = null) => (mCurrentNode, mTriangle) = (end, triangle);

    public void Move(Node node)
    {
        SelectionBox.Deselect(true);
        UndoManager.StartRecording();
        (mCurrentNode, mStartedDraggingAt) = (node, node.position);
        node.isEditing = true;
    }

    public void Update()
    {
        var node = mCurrentNode!;
        DistanceHighlighter.TurnOn(node);
        KeepSelected(node);
        node.position = BuildGate.Current.RoundPosition(AimOf(node).WithZ()).XY;
        mTriangle?.Update();

        if (!BuildGate.Current.IsGuided && (BuildInput.TakeAnywhere(InputControl.CancelCurrentOperation)
            || BuildInput.TakeAnywhere(InputControl.MoveExistingNode)))
            Cancel();
        else if (BuildInput.DragEnded)
            Finish();
        EventManager.TriggerEvent(GameEvent.EditedGraph);
    }

    public void Finish()
    {
        if (mCurrentNode == null)
            return;
        if (mStartedDraggingAt is { } start && BuildGate.Current.BlockMoveNode(start, mCurrentNode.position))
            mCurrentNode.position = start;
        else if (mStartedDraggingAt != null)
            BuildGate.Current.ActionPassed(TutorialAction.MoveNode);
        Commit(mCurrentNode);
    }

    public void Cancel()
    {
        if (mCurrentNode != null && Commit(mCurrentNode))
            UndoManager.Undo();
    }

    /// <summary>Outlines a node and its parts for as long as they move.</summary>
    public static void KeepSelected(Node node)
    {
        SelectionBox.Select(node.objectInteraction);
        foreach (var item in node.connectedItems)
            SelectionBox.Select(item.objectInteraction);
    }

    /// <summary>
    /// A node that is near enough to the pointer to be grabbed is near enough to be joined. From afar a grid cell is a
    /// few pixels, and the end would otherwise land beside it.
    /// </summary>
    private static Vector2 AimOf(Node node)
    {
        var radius = MathF.Min(InputManager.mouseRadius, WidestPull);
        var target = Graph.GetNodeAtArea(BuildInput.Pointer, radius, node.graphType, node);
        return target != null && Graph.GetLinkBetween(node, target) == null ? target.position : BuildInput.Pointer;
    }

    /// <summary>Answers whether the build has changed.</summary>
    private bool Commit(Node node)
    {
        SurfaceBuilder.isLocked = false;
        DistanceHighlighter.TurnOff();
        node.isEditing = false;
        var triangle = mTriangle;
        PlacementSound.During(() =>
        {
            var end = node.FinishMove();
            triangle?.Finish(end);
            return end;
        });

        (mCurrentNode, mStartedDraggingAt, mTriangle) = (null, null, null);
        SelectionBox.Deselect(true);
        return UndoManager.StopRecording();
    }
}
