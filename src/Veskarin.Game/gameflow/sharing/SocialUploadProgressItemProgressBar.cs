namespace Tovrin.Social;

/// <summary>A progress row with a bar that fills as the work goes on; done, it shows the file in its folder.</summary>
public sealed class SocialUploadProgressItemProgressBar : SocialUploadProgressItem
{
    public Image loadingBarImage = null!;

    private FloatEvent? mProgressEvent;

    public void Init(LanguageKey label, StringEvent completeEvent, PlainEvent errorEvent, FloatEvent progressEvent)
    {
        Init(label, completeEvent, errorEvent);
        loadingBarImage.Fill = 0;
        mProgressEvent = progressEvent;
        progressEvent.AddListener(SetProgress);
    }

    public void SetProgress(float progress) => loadingBarImage.Fill = Maths.Clamp01(progress);

    public override void Finish()
    {
        base.Finish();
        mProgressEvent?.RemoveListener(SetProgress);
    }

    public override void SetError()
    {
        base.SetError();
        loadingBarImage.Fill = 0;
    }

    public override void SetComplete(string result)
    {
        base.SetComplete(result);
        loadingBarImage.Fill = 1;
    }

    public override void openUrl(string result)
    {
        if (result.Length > 0)
            Boot.Host.OpenFolder(Path.GetDirectoryName(result) ?? result);
    }
}
