namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the part at a point to be deleted, and points at it.</summary>
public sealed class DeleteAction : BlockingAction
{
    /// <summary>Exactly where the part is, as the level's plan has it.</summary>
    public Vector2 position;

    private ArrowHint? mArrowRT;
    private Routine? mRoutine;

    /// <summary>The arrow while it is up, for those who check where it points.</summary>
    public UiRect? arrow => mArrowRT?.rect;

    public override void StartAction()
    {
        base.StartAction();
        TutorialManager.SetNextExpectedDeletePositions(position);
    }

    protected override void createGhosts()
    {
        mArrowRT = ArrowHint.Pointing();
        mRoutine = TutorialManager.instance.StartRoutine(follow(mArrowRT));
    }

    protected override void destroyGhosts()
    {
        mRoutine?.Stop();
        mArrowRT?.Destroy();
        (mRoutine, mArrowRT) = (null, null);
    }

    private IEnumerator<Wait> follow(ArrowHint arrow)
    {
        // The part to delete, whose line the arrow keeps clear of.
        var part = Graph.links.Find(link => link.position.Approx(position, 0.01f));
        (Vector2, Vector2)? line = part is { node1: { } a, node2: { } b } ? (a.position, b.position) : null;
        while (true)
        {
            arrow.PointAt(position, line);
            yield return Wait.Frame;
        }
    }
}
