using System.Globalization;

namespace Tovrin.GIF;

/// <summary>
/// Plays back the frames that the recorder kept, lets the player choose a first and a last one, and saves that range
/// as a video while progress rows follow the export. Time stands still while it is open.
/// </summary>
public sealed partial class ReplayPanel : MorlBehaviour
{
    public SceneObject innerParent = null!;
    public Image image = null!;
    public SceneObject noImagess = null!;
    public Slider sliderCurrentFrame = null!;
    public Slider sliderFirst = null!;
    public Slider sliderLast = null!;
    public Button saveButton = null!;
    public Button openFileLocationButton = null!;
    public Button playPauseButton = null!;
    public SceneObject playIcon = null!;
    public SceneObject pauseIcon = null!;

    /// <summary>The play and pause button's word, which names what a press does, as its icon shows.</summary>
    public Label? playPauseText;

    public LanguageKey playString = new();
    public LanguageKey pauseString = new();

    /// <summary>Says, once Play is pressed while a video is saved, that playback starts when the save ends.</summary>
    public SceneObject? playWaitsNote;
    public Button saveShareButton = null!;
    public Label levelName = null!;
    public Toggle galleryToggle = null!;
    public Toggle redditToggle = null!;
    public Toggle facebookToggle = null!;
    public Toggle twitterToggle = null!;
    public bool canClosePanel;
    public LanguageKey preparingString = new();
    public LanguageKey savingToDiskString = new();
    public LanguageKey savedString = new();
    public LanguageKey notSavedString = new();
    public LanguageKey sameFrameString = new();
    public LanguageKey busyString = new();

    /// <summary>Where the videos are, for a machine that has nothing that can show a folder; "{0}" is the folder.</summary>
    public LanguageKey folderNotShownString = new();

    private KestrovaRecorder? mRecorder;
    private int currentFrame;
    private int firstFrame;
    private int lastFrame;
    private bool mIsPlaying;
    private bool mKeepSettingsOnNextShow;
    private bool mIsOpen;
    private bool mPlayAfterSave;
    private Routine? playback;
    private readonly FrameDecoder decoder = Boot.EndWithBoot(new FrameDecoder());
    private RefillablePicture? picture;
    private CompressedFrame? askedFrame;

    public KestrovaRecorder? pRecorder
    {
        get
        {
            if (mRecorder == null || !mRecorder.IsAlive())
            {
                mRecorder = Scene.Find<KestrovaRecorder>();
                if (mRecorder == null)
                    Log.Error("RECORDER NOT FOUND");
            }

            return mRecorder;
        }
    }

    public bool mGalleryToggleValue
    {
        get => galleryToggle.IsOn;
        set => galleryToggle.IsOn = value;
    }

    public bool mRedditToggleValue
    {
        get => redditToggle.IsOn;
        set => redditToggle.IsOn = value;
    }

    public bool mFacebookToggleValue
    {
        get => facebookToggle.IsOn;
        set => facebookToggle.IsOn = value;
    }

    public bool mTwitterToggleValue
    {
        get => twitterToggle.IsOn;
        set => twitterToggle.IsOn = value;
    }

    public bool IsPlaying => mIsPlaying;

    public int CurrentFrame => currentFrame;

    public int FirstFrame => firstFrame;

    public int LastFrame => lastFrame;

    private static List<ReplayPlace> frames => KestrovaRecorder.StoredTextures;

    public void Show() => innerParent.SetActive(true);

    public void Hide() => innerParent.SetActive(false);

    public void KeepSettingsOnNextShow() => mKeepSettingsOnNextShow = true;

    public void RemoveSettingsOnNextShow() => mKeepSettingsOnNextShow = false;

    /// <summary>Opens the review: time stops, and the run's last seconds leave the ring for the stored replay.</summary>
    public void Init()
    {
        if (GameModeManager.CurrentGameModeType is GameModeType.MainMenu or GameModeType.MapEditor)
            return;
        if (!mIsOpen)
        {
            mIsOpen = true;
            InputManager.ignoreInput = true;
            InputManager.Subscribe(openPanelInput, ActionPriority.High);
            TimeManager.Pause();
        }

        var recorder = pRecorder;
        if (recorder != null)
        {
            bindRecorder(recorder);
            if (recorder.ContinuousCapture)
                recorder.SetContinuousCapture(false);
        }

        var any = frames.Count > 0;
        noImagess.SetActive(!any);
        foreach (var control in (Control[])
            [galleryToggle, redditToggle, facebookToggle, twitterToggle, saveShareButton, sliderCurrentFrame,
                sliderFirst, sliderLast, playPauseButton])
        {
            control.Interactable = any;
        }

        saveButton.Interactable = any && recorder is { IsExporting: false };
        waitToPlay(false);
        LanguageManager.SetText(levelName, MapEditor.currentMapSave?.levelNameTranslated ?? "");
        image.Enabled = any;
        if (!any)
            return;

        askedFrame = null;
        showFrame(0);
        foreach (var slider in (Slider[])[sliderCurrentFrame, sliderFirst, sliderLast])
            (slider.Min, slider.Max, slider.WholeNumbers) = (0, frames.Count - 1, true);
        if (!mKeepSettingsOnNextShow)
        {
            sliderFirst.SetSilently(0);
            sliderLast.SetSilently(frames.Count);
            (firstFrame, lastFrame, currentFrame) = (0, (int)sliderLast.Value, 0);
        }

        mKeepSettingsOnNextShow = false;
        galleryToggle.IsOn = true;
        sliderCurrentFrame.SetSilently(currentFrame);
        CycleThroughImages();
    }

    /// <summary>Closes the review. During a run, recording goes on after the kept frames.</summary>
    public void Finish()
    {
        if (!mIsOpen)
            return;
        mIsOpen = false;
        InputManager.UnSubscribe(openPanelInput, ActionPriority.High);
        InputManager.ignoreInput = false;
        if (mIsPlaying)
            stopPlaying();
        waitToPlay(false);
        TimeManager.UnPause();
        if (!mKeepSettingsOnNextShow && GameModeManager.CurrentGameModeType == GameModeType.Simulation)
            pRecorder?.SetContinuousCapture(true);
    }

    /// <summary>The play and pause button. Pressed while a video is saved, playback waits for the save's end.</summary>
    public void CycleThroughImages()
    {
        if (frames.Count == 0)
            return;
        if (mIsPlaying)
        {
            stopPlaying();
            return;
        }

        if (mPlayAfterSave || isSaving)
        {
            waitToPlay(!mPlayAfterSave);
            return;
        }

        showPlayButton(false);
        playback?.Stop();
        playback = StartRoutine(play());
    }

    public void FirstSlider(float value)
    {
        mIsPlaying = false;
        if (value >= sliderLast.Value)
            sliderFirst.SetSilently(sliderLast.Value);
        firstFrame = currentFrame = (int)sliderFirst.Value;
        moveCurrentSlider(currentFrame);
    }

    public void EndSlider(float value)
    {
        mIsPlaying = false;
        if (value <= sliderFirst.Value)
            sliderLast.SetSilently(sliderFirst.Value);
        lastFrame = currentFrame = (int)sliderLast.Value;
        moveCurrentSlider(currentFrame);
    }

    public void CurrentSlider(float value)
    {
        var held = Math.Clamp(value, sliderFirst.Value, sliderLast.Value);
        sliderCurrentFrame.SetSilently(held);
        currentFrame = (int)held;
        showFrame(currentFrame);
    }

    public void PreviousFrame()
    {
        if (frames.Count == 0)
            return;
        stopPlaying();
        var index = (int)sliderCurrentFrame.Value;
        step(firstFrame < index ? index - 1 : firstFrame);
    }

    public void NextFrame()
    {
        if (frames.Count == 0)
            return;
        stopPlaying();
        var index = (int)sliderCurrentFrame.Value;
        step(index < lastFrame ? index + 1 : lastFrame);
    }

    /// <summary>Shows the videos' folder or, where the system cannot, says where it is in a row that stays to be read.</summary>
    public void OpenFileLocation()
    {
        var folder = KestrovaRecorder.GetPath();
        if (Boot.Host.OpenFolder(folder))
            return;
        var list = UIManager.GetUI<SocialUploadProgress>();
        list.Show();
        var row = list.AddItem(folderNotShownString, new StringEvent(), new PlainEvent());
        row.SetError();
        LanguageManager.SetText(row.labelText, string.Format(
            CultureInfo.InvariantCulture, folderNotShownString.Get(), folder));
        list.RemoveAfter(row, SocialUploadProgressItemProgressBar.TellWhereSeconds);
    }

    public static void OpenURL(string url) => Boot.Host.OpenUrl(url);

    public static void Toggle()
    {
    }

    protected override void OnEnable() => InputManager.Subscribe(inputControls, ActionPriority.High);

    protected override void OnDisable() => InputManager.UnSubscribe(inputControls, ActionPriority.High);

    protected override void OnDestroy()
    {
        Finish();
        decoder.Dispose();
    }

    private void step(int frame)
    {
        showFrame(frame);
        currentFrame = frame;
        sliderCurrentFrame.SetSilently(frame);
    }

    private void moveCurrentSlider(int frame)
    {
        sliderCurrentFrame.SetSilently(frame);
        showFrame(frame);
    }

    private void stopPlaying()
    {
        mIsPlaying = false;
        waitToPlay(false);
        showPlayButton(true);
        playback?.Stop();
        playback = null;
    }

    private void showPlayButton(bool play)
    {
        playIcon.SetActive(play);
        pauseIcon.SetActive(!play);
        if (playPauseText != null)
            LanguageManager.SetText(playPauseText, play ? playString : pauseString);
    }

    private IEnumerator<Wait> play()
    {
        mIsPlaying = true;
        if (currentFrame >= lastFrame)
            currentFrame = firstFrame;
        var elapsed = 0f;
        var perFrame = pRecorder?.timePerFrame ?? 1f / 15;
        while (true)
        {
            if (currentFrame > lastFrame || !mIsPlaying)
            {
                showPlayButton(true);
                mIsPlaying = false;
                yield break;
            }

            elapsed += Clock.RealDelta;
            if (elapsed >= perFrame)
            {
                elapsed -= perFrame;
                showFrame(currentFrame);
                sliderCurrentFrame.SetSilently(currentFrame);
                currentFrame++;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Has only the frame on screen decoded, off the game's thread; it shows a frame or so later.</summary>
    private void showFrame(int index)
    {
        if (index < 0 || index >= frames.Count)
            return;
        var frame = frames[index].Frame;
        if (frame == askedFrame || !frame.IsReady)
            return;
        if (picture == null || picture.Width != frame.Width || picture.Height != frame.Height)
            picture = new RefillablePicture(frame.Width, frame.Height);
        askedFrame = frame;
        decoder.Ask(frame);
    }

    /// <summary>Puts the frame decoded last on screen, into the one picture that the panel keeps.</summary>
    private void presentFrame()
    {
        if (picture != null && decoder.TryShow(picture) != null)
            image.Picture = picture;
    }

    /// <summary>The panel's own keys, every frame while it is enabled.</summary>
    private void inputControls()
    {
        // Open, the recorder key is this panel's, never the toolbar's, which would open it again.
        if (mIsOpen)
            InputManager.Take(InputControl.GIFRecorder);

        presentFrame();
        reportSaving();
        if (mPlayAfterSave && !isSaving)
        {
            waitToPlay(false);
            CycleThroughImages();
        }
    }

    /// <summary>From the save's start until its video is written or given up, and its rows told.</summary>
    private bool isSaving =>
        mIsSaving || mBeginSaving || mFinishSaving || mSaveFailed || pRecorder is { IsExporting: true };

    /// <summary>
    /// Playback asked for during a save: the button offers to call it off, as it does to pause, and a line says
    /// that it starts once the video is saved.
    /// </summary>
    private void waitToPlay(bool waits)
    {
        if (waits == mPlayAfterSave)
            return;
        mPlayAfterSave = waits;
        showPlayButton(!waits);
        playWaitsNote?.SetActive(waits);
    }

    /// <summary>The keys while the review is open, which work while the rest of the game's input is ignored.</summary>
    private void openPanelInput()
    {
        if (canClosePanel && InputManager.Take(InputControl.GIFRecorder, superOverride: true))
        {
            UIPanel.backButton.Click();
            return;
        }

        if (InputManager.Take(InputControl.CancelCurrentOperation, superOverride: true))
        {
            UIPanel.backButton.Click();
            return;
        }

        if (InputManager.Take(InputControl.GIFRecorderPlayPause, superOverride: true))
            CycleThroughImages();
        if (held(InputControl.GIFRecorderPrevFrame))
            PreviousFrame();
        if (held(InputControl.GIFRecorderNextFrame))
            NextFrame();
    }

    private static bool held(InputControl control)
    {
        var fired = InputManager.GetInput(control, InputEventType.HOLDPAUSE, superOverride: true).binary;
        if (fired)
            InputManager.UseControl(control);
        return fired;
    }
}
