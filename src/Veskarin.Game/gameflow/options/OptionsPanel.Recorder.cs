namespace Tovrin;

// The replay recorder's rows: how long and how often it records, at what size, and where videos go.
public sealed partial class OptionsPanel
{
    private const float WarningSeconds = 2;

    /// <summary>The recorder's capture sizes, in the order of its quality row.</summary>
    public static readonly (int Width, int Height)[] RecorderSizes = [(640, 360), (800, 450), (1024, 576), (1280, 720)];

    public KestrovaRecorder? recorder;
    public OptionsPanelPanel recorderTab = null!;
    public StringSetting recordPathSetting = null!;
    public Label ramUsageOutput = null!;
    public SceneObject saveLocationError = null!;
    public LanguageKey megabytesString = new();
    public LanguageKey gigabytesString = new();

    private bool saveLocationCallbackBlock;
    private Routine? hidingWarning;

    /// <summary>
    /// Shown as the estimate of the memory that a quality needs, in the language's figures and units: the unit
    /// texts place the figure, as in "{0} MB".
    /// </summary>
    public static string MemoryText(float megabytes, string mb, string gb) =>
        "~" + (megabytes > 1024 ? Numbers.Quantity(gb, megabytes / 1024, "0.0") : Numbers.Quantity(mb, megabytes, "0.0"));

    public void Recorder_SetFPS(int framerate) => recorder?.UpdateCaptureSettings(-1, framerate);

    public void Recorder_SetRecordingTime(int seconds) => recorder?.UpdateCaptureSettings(seconds, -1);

    public void Recorder_SetQuality(int option)
    {
        if (recorder == null)
            return;
        var (width, height) = option >= 0 && option < RecorderSizes.Length ? RecorderSizes[option] : RecorderSizes[1];
        var megabytes = recorder.SetInputResolution(width, height);
        ramUsageOutput.Text = MemoryText(megabytes, megabytesString.Get(), gigabytesString.Get());
    }

    public void Recorder_SetSaveLocation(string path)
    {
        if (recorder == null || saveLocationCallbackBlock)
            return;
        saveLocationCallbackBlock = true;
        if (recorder.SetPath(path))
        {
            saveLocationError.SetActive(false);
            recordPathSetting.value = GameSettings.GetString("recorder_fileLocation", path) ?? path;
        }
        else
        {
            showSaveLocationError();
            recordPathSetting.Init();
        }

        saveLocationCallbackBlock = false;
    }

    /// <summary>Once every row has loaded and applied its value, the recorder takes its fixed settings.</summary>
    private IEnumerator<Wait> lateSetUp()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (recorder == null)
            yield break;
        recorder.UpdateCaptureSettings(15, 15);
        Recorder_SetQuality(1);
    }

    private void showSaveLocationError()
    {
        saveLocationError.SetActive(true);
        hidingWarning?.Stop();
        hidingWarning = StartRoutine(hideSaveLocationError());
    }

    private IEnumerator<Wait> hideSaveLocationError()
    {
        yield return Wait.RealSeconds(WarningSeconds);
        saveLocationError.SetActive(false);
    }
}
