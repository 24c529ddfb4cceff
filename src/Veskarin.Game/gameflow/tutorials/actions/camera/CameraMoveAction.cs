namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Waits until the player has moved the view by an amount, adding up every movement either way, and shows how far
/// they have come on a bar.
/// </summary>
public abstract class CameraMoveAction : BlockingAction
{
    public Vector2 progressBarAnchor = new(0.5f, 0.1f);
    public TextboxAlignment progressBarAlignment = TextboxAlignment.UpperCentre;
    public AnimationType animation = AnimationType.up;

    protected ProgressBar? mProgressBar;

    private CameraMode? mWatched;

    /// <summary>How much movement passes the step; none passes it at once.</summary>
    protected abstract float wanted { get; }

    /// <summary>The bar while it is up, for those who check how full it is.</summary>
    public ProgressBar? bar => mProgressBar;

    public override void StartAction()
    {
        base.StartAction();
        mWatched = CameraControllerNew.CurrentMode;
        startWatching(mWatched);
        moved(0);
    }

    public override void EndAction()
    {
        base.EndAction();
        stopWatching(mWatched);
        mWatched = null;
    }

    protected abstract void startWatching(CameraMode? view);

    protected abstract void stopWatching(CameraMode? view);

    /// <summary>Adds one frame's movement, and answers the total so far.</summary>
    protected abstract float add(float movement);

    protected void moved(float movement)
    {
        float total = add(movement);
        float progress = wanted > 0 ? total / wanted : 1;
        mProgressBar?.SetProgress(progress);
        if (progress >= 1)
            clearToProceed();
    }

    protected override void createGhosts()
    {
        mProgressBar = TutorialManager.progressBar.Spawn<ProgressBar>(TutorialManager.upperCanvasParent);
        mProgressBar.Show(progressBarAnchor, progressBarAlignment, animation, -1);
    }

    protected override void destroyGhosts()
    {
        mProgressBar?.Remove();
        mProgressBar = null;
    }
}
