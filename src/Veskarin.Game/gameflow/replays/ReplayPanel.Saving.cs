using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrin.GIF;

// Saving the chosen range, and following the export through two progress rows.
public sealed partial class ReplayPanel
{
    /// <summary>How long the row of a finished or refused save stays, as the rows of publishing do.</summary>
    public const float FinishedRowSeconds = 5;

    private static readonly Regex firstNumber = new(@"\d+");

    private readonly StringEvent completeEvent = new();
    private readonly PlainEvent errorEvent = new();
    private readonly FloatEvent progressEvent = new();

    // Written by the export's thread, read here.
    private volatile bool mIsSaving;
    private volatile bool mBeginSaving;
    private volatile bool mFinishSaving;
    private volatile bool mSaveFailed;
    private volatile float savingProgress;
    private volatile string mMP4SaveName = "";
    private int savingFrames = 1;
    private SocialUploadProgressItem? savingRow;

    public float SavingProgress => savingProgress;

    /// <summary>Saves frames from the first slider's up to, not with, the last slider's.</summary>
    public void Save()
    {
        if (mIsPlaying)
            stopPlaying();
        if (frames.Count == 0 || pRecorder is not { } recorder)
            return;

        var (complete, error, progress) = (new StringEvent(), new PlainEvent(), new FloatEvent());
        var list = UIManager.GetUI<SocialUploadProgress>();
        list.Show();
        var preparing = list.AddItem(preparingString, complete, error, progress);
        complete.AddListener(_ => list.RemoveItem(preparing));

        saveButton.Interactable = false;
        (recorder.SaveMP4, recorder.SaveGIF, recorder.SaveOGG) = (true, false, false);
        bindRecorder(recorder);
        savingFrames = Math.Max(1, lastFrame - firstFrame);
        if (!recorder.SaveCapturedFrames(frames, firstFrame, lastFrame, complete, progress))
        {
            error.Invoke();
            LanguageManager.SetText(preparing.labelText, refusal(recorder));
            list.RemoveAfter(preparing, FinishedRowSeconds);
            saveButton.Interactable = true;
        }
    }

    /// <summary>Why the recorder would not save: the range is empty, or another video is being saved.</summary>
    private LanguageKey refusal(KestrovaRecorder recorder) =>
        lastFrame <= firstFrame ? sameFrameString : recorder.IsExporting ? busyString : notSavedString;

    private void bindRecorder(KestrovaRecorder recorder)
    {
        recorder.saveProgress = updateSavingProgressOnThread;
        recorder.beginSaving = beginSavingOnThread;
        recorder.filesCreated = finishSavingOnThread;
        recorder.saveFailed = failSavingOnThread;
    }

    private void beginSavingOnThread()
    {
        mIsSaving = true;
        mBeginSaving = true;
    }

    private void finishSavingOnThread(string path)
    {
        mIsSaving = false;
        mMP4SaveName = path;
        mFinishSaving = true;
    }

    private void failSavingOnThread(string reason)
    {
        mIsSaving = false;
        mSaveFailed = true;
    }

    /// <summary>The encoder's progress lines start with the number of frames that it has written.</summary>
    private void updateSavingProgressOnThread(string line)
    {
        if (line.StartsWith("frame", StringComparison.Ordinal) && firstNumber.Match(line) is { Success: true } match
            && int.TryParse(match.Value, CultureInfo.InvariantCulture, out var written))
        {
            savingProgress = (float)written / savingFrames;
        }
    }

    /// <summary>Each frame: passes on what the export's thread has reported.</summary>
    private void reportSaving()
    {
        // A quick export may begin and end between two frames: its row must be there before it is told.
        if (mBeginSaving)
        {
            mBeginSaving = false;
            savingProgress = 0;
            var list = UIManager.GetUI<SocialUploadProgress>();
            list.Show();
            savingRow = list.AddItem(savingToDiskString, completeEvent, errorEvent, progressEvent);
            StartRoutine(showSavingProgress());
        }
        if (mFinishSaving)
        {
            mFinishSaving = false;
            saveButton.Interactable = true;
            completeEvent.Invoke(mMP4SaveName);
            relabelSavingRow(savedString);
        }

        if (mSaveFailed)
        {
            mSaveFailed = false;
            saveButton.Interactable = true;
            errorEvent.Invoke();
            relabelSavingRow(notSavedString);
        }
    }

    /// <summary>A finished row says how its export ended, not that it is still at work, and leaves a little later.</summary>
    private void relabelSavingRow(LanguageKey label)
    {
        if (savingRow != null && savingRow.IsAlive())
        {
            LanguageManager.SetText(savingRow.labelText, label);
            UIManager.GetUI<SocialUploadProgress>().RemoveAfter(savingRow, FinishedRowSeconds);
        }

        savingRow = null;
    }

    private IEnumerator<Wait> showSavingProgress()
    {
        var shown = 0f;
        while (mIsSaving)
        {
            shown = Maths.MoveTowards(shown, savingProgress, 0.01f);
            progressEvent.Invoke(shown);
            yield return Wait.Frame;
        }
    }
}
