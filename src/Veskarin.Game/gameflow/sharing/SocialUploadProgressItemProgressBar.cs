using System.Globalization;

namespace Tovrin.Social;

/// <summary>
/// A progress row with a bar that fills as the work goes on; done, it shows the file in its folder, or says where the
/// file is when no program on the machine can show a folder.
/// </summary>
public sealed class SocialUploadProgressItemProgressBar : SocialUploadProgressItem
{
    /// <summary>How long a row that says where the file is stays, to be read.</summary>
    public const float TellWhereSeconds = 10;

    public Image loadingBarImage = null!;

    /// <summary>"{0}" is the file's path.</summary>
    public LanguageKey? folderNotShownString;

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
        if (result.Length == 0 || Boot.Host.OpenFolder(Path.GetDirectoryName(result) ?? result))
            return;
        if (folderNotShownString != null)
            labelText.Text = string.Format(CultureInfo.InvariantCulture, folderNotShownString.Get(), result);
        StayFor(TellWhereSeconds);
    }
}
