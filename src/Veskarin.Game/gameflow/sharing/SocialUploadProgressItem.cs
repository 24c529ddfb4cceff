namespace Tovrin.Social;

/// <summary>
/// One row of the progress list: a label and a working, failed or done icon. The caller's events drive it, and a
/// done row's button opens what was made.
/// </summary>
public class SocialUploadProgressItem : Component
{
    public Label labelText = null!;
    public SceneObject loadingImage = null!;
    public SceneObject errorImage = null!;
    public SceneObject completeImage = null!;
    public Button button = null!;

    protected StringEvent? mCompleteEvent;
    protected PlainEvent? mErrorEvent;
    private Transitions? mAnimator;

    public void Init(LanguageKey label, StringEvent completeEvent, PlainEvent errorEvent)
    {
        mAnimator = Find<Transitions>();
        LanguageManager.SetText(labelText, label);
        SetLoading();
        (mCompleteEvent, mErrorEvent) = (completeEvent, errorEvent);
        completeEvent.AddListener(SetComplete);
        errorEvent.AddListener(SetError);
    }

    /// <summary>The real time until which a finished row stays; see <see cref="SocialUploadProgress.RemoveAfter"/>.</summary>
    public float StaysUntil { get; private set; }

    /// <summary>Stays on for at least the seconds given from now.</summary>
    public void StayFor(float seconds) => StaysUntil = Math.Max(StaysUntil, Clock.RealTime + seconds);

    public virtual void Finish()
    {
        mCompleteEvent?.RemoveListener(SetComplete);
        mErrorEvent?.RemoveListener(SetError);
    }

    /// <summary>Leaves with its hide animation, at whose end the row goes.</summary>
    public virtual void Delete()
    {
        Finish();
        mAnimator?.Fire("hide");
        StartRoutine(destroyWhenHidden());
    }

    public virtual void SetLoading()
    {
        showIcon(loadingImage);
        button.ClearClicked();
    }

    public virtual void SetError()
    {
        showIcon(errorImage);
        button.ClearClicked();
        Finish();
    }

    public virtual void SetComplete(string result)
    {
        showIcon(completeImage);
        button.ClearClicked();
        button.Clicked += () => openUrl(result);
        Finish();
    }

    public virtual void openUrl(string result)
    {
        if (result.Length > 0)
            Boot.Host.OpenUrl(result);
    }

    private void showIcon(SceneObject shown)
    {
        loadingImage.SetActive(shown == loadingImage);
        errorImage.SetActive(shown == errorImage);
        completeImage.SetActive(shown == completeImage);
    }

    private IEnumerator<Wait> destroyWhenHidden()
    {
        yield return Wait.Frame;
        while (mAnimator is { IsIdle: false })
            yield return Wait.Frame;
        Owner.Destroy();
    }
}
