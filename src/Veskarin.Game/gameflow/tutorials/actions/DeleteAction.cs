namespace Tovrin.Tutorials.Actions;

/// <summary>Waits for the part at a point to be deleted, and points at it.</summary>
public sealed class DeleteAction : BlockingAction
{
    /// <summary>Exactly where the part is, as the level's plan has it.</summary>
    public Vector2 position;

    private ArrowHint? mArrowRT;
    private Routine? mRoutine;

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
        while (true)
        {
            arrow.PointAt(position.WithZ());
            yield return Wait.Frame;
        }
    }
}
