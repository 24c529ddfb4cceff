/*
 * Builds the options window from one short-lived OptionsScreen, which holds the panel, the strip
 * of tab buttons and the area for pages while they are filled. Make calls the Add methods in turn,
 * and each passes its rows to AddTab, which adds a button to the strip, a page to the page area
 * and an entry to panel.tabs. The order of those calls is therefore the order of the tabs. Most
 * rows come from OptionRows with a settings key and a handler, and controls the panel must reach
 * later are stored in its fields. The panel is what Make returns.
 */
namespace Veskarin.Content;

/// <summary>The options: a strip of tabs beside the rows of the chosen one.</summary>
public sealed class OptionsScreen
{
    /// <summary>
    /// One fixed size for all pages, so that the window keeps its dimensions when another tab is
    /// chosen.
    /// </summary>
    private static readonly Vector2 PageSize = new(820, 520);

    private readonly OptionsPanel panel = new()
    {
        clearDataAreYouSureString = OptionsTexts.AskClearData,
        languageNoteString = OptionsTexts.AfterRestart,
        softwareChoiceString = OptionsTexts.ChosenForSoftware,
        cardChoiceString = OptionsTexts.ChosenForCard,
    };
    /// <summary>
    /// The toggle group sits on the strip itself, where AddTab looks it up for each new button.
    /// Without it the tabs would not belong to a common group.
    /// </summary>
    private readonly UiRect strip = Ui.Column().Sized(240).Also(new ToggleGroup());
    private readonly UiRect pages = Ui.Box().Sized(PageSize.X, PageSize.Y);

    public static OptionsPanel Make(MainScene scene)
    {
        var screen = new OptionsScreen();
        screen.panel.uiScaleController = scene.Get<UIScaleController>();
        // Moving one of these calls moves its tab, both in the strip and in panel.tabs.
        screen.AddGraphics();
        screen.AddSound();
        screen.AddControls(scene);
        screen.AddController();
        screen.AddPointer();
        screen.AddLanguage();
        screen.AddRecorder(scene.Get<KestrovaRecorder>());
        screen.AddGame();
        // Built after the Add calls, when the strip and the pages already hold their contents.
        var body = Ui.Row(screen.strip, screen.pages).Aligned(Anchor.TopLeft).Spaced(32);
        return Ui.Window(screen.panel, 0, Ui.Title(MenuTexts.Options), body)
            .Set(panel => panel.navigationParent = screen.strip.Owner);
    }

    /// <summary>
    /// Returns the tab so that a caller can keep it in a panel field or subscribe to it, as the
    /// controls tab does.
    /// </summary>
    private OptionsPanelPanel AddTab(Picture icon, LanguageKey word, params Component[] rows)
    {
        var tab = new OptionsPanelPanel();
        // Tab and button refer to each other: the tab keeps its toggle, and the OptionsPanelButton
        // on that toggle keeps the tab. The tab object therefore has to be created first.
        tab.toggle = Ui.Tab(icon, word, group: strip.Get<ToggleGroup>()).Aligned(Anchor.Left)
            .Also(new OptionsPanelButton { panel = tab });
        strip.Holding(tab.toggle);
        // Every page fills the same box, so each starts with its canvas disabled; otherwise all
        // eight would be drawn on top of one another.
        pages.Holding(Ui.Column(rows).Spaced(12).Filling().Also(new Canvas { Enabled = false }, tab));
        panel.tabs.Add(tab);
        return tab;
    }

    private void AddGraphics()
    {
        // Created before the rows because the windowed switch needs its instance handler. It is
        // then attached to the resolution row, whose dropdown it holds. The four window sizes are
        // all 16:9.
        var screen = new ScreenOptions
        {
            screenResolutionsDropdown = Ui.Dropdown([], width: OptionRows.ControlWidth),
            windowSizes = [new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)],
        };
        // Kept in an array of its own because it is used twice: the owners go to
        // panel.desktopRows, so the panel can treat them as a group, and the rows themselves open
        // the tab. A row added here joins both.
        Component[] windowRows =
        [
            Ui.Labelled(OptionsTexts.Resolution, screen.screenResolutionsDropdown).Also(screen),
            OptionRows.Switch("graphics_windowed", OptionsTexts.Windowed, true, screen.Graphics_SetWindowedMode),
            OptionRows.Switch("graphics_vSync", OptionsTexts.VSync, true, OptionsPanel.Graphics_SetVSync),
        ];
        panel.desktopRows = [.. windowRows.Select(row => row.Owner)];
        // Assignments within the list store a row in the panel and place it at once. The frame
        // limit's default of 1 picks sixty, and the interface size's default of 0 picks normal.
        // Anti-aliasing and shadows take their keys from GraphicsFit, so code using those
        // constants refers to the same stored values.
        AddTab(Icons.Monitor, OptionsTexts.Graphics,
        [
            .. windowRows,
            panel.fpsLimitRow = OptionRows.Choice(
                "graphics_frameLimit", OptionsTexts.FrameLimit, [OptionsTexts.Thirty, OptionsTexts.Sixty], 1,
                OptionsPanel.Graphics_SetFrameLimit),
            panel.antiAliasingSetting = OptionRows.Choice(
                GraphicsFit.AntiAliasingKey, OptionsTexts.AntiAliasing,
                [OptionsTexts.Off, OptionsTexts.Twice, OptionsTexts.FourTimes, OptionsTexts.EightTimes],
                GraphicsFit.FullAntiAliasing,
                OptionsPanel.Graphics_SetAntiAliasing),
            panel.shadowsSetting =
                OptionRows.Switch(GraphicsFit.ShadowsKey, OptionsTexts.Shadows, true, OptionsPanel.Graphics_SetShadows),
            panel.graphicsChoiceNote = Ui.Quiet(OptionsTexts.ChosenForCard).Wrapping(),
            OptionRows.Choice(
                "graphics_uiScale", OptionsTexts.InterfaceSize,
                [OptionsTexts.Normal, OptionsTexts.Large, OptionsTexts.Largest], 0, panel.Graphics_SetUIScale),
        ]);
    }

    /// <summary>
    /// The volumes run from 0 to 100 and start at full. Mute is a separate switch with its own key,
    /// so muting does not overwrite the stored volumes.
    /// </summary>
    private void AddSound() => AddTab(Icons.Sound, OptionsTexts.Sound,
        OptionRows.Slider("sound_masterVolume", OptionsTexts.Master, 100, panel.Sounds_SetMasterVolume),
        OptionRows.Slider("sound_sfxVolume", OptionsTexts.Effects, 100, OptionsPanel.Sounds_SetSFXVolume),
        OptionRows.Slider("sound_musicVolume", OptionsTexts.Music, 100, OptionsPanel.Sounds_SetMusicVolume),
        OptionRows.Switch("sound_mute", OptionsTexts.Mute, false, panel.Sounds_SetMute));

    private void AddControls(MainScene scene)
    {
        var display = ControlsScreen.List();
        // The capture element goes among the scene's notices instead of into the tab, so it does
        // not depend on this page's canvas being enabled.
        scene.Screens.Notices.Holding(display.capture);
        panel.controlsTab = AddTab(Icons.Keyboard, OptionsTexts.Controls,
            display.Growing(),
            Ui.Row(
                Ui.Quiet(OptionsTexts.ClickToChange).Growing(),
                Ui.Button(Icons.Restart, OptionsTexts.ResetControls, display.ResetDefaultControls)));
        // Ties filling the list to the tab's activation. AddTab has to return first, since the
        // event belongs to the tab it creates.
        panel.controlsTab.Activated += display.DisplayControlBox;
    }

    /// <summary>
    /// Both speeds start at 50, the middle of the slider's range, so they can be lowered as far as
    /// they can be raised.
    /// </summary>
    private void AddController() => AddTab(Icons.Gamepad, OptionsTexts.Controller,
        OptionRows.Slider("other_cameraMove", OptionsTexts.PanSpeed, 50, OptionsPanel.Other_Camera_MoveSlider),
        OptionRows.Slider("other_cameraRotate", OptionsTexts.OrbitSpeed, 50, OptionsPanel.Other_Camera_RotateSlider),
        OptionRows.YesNo("other_invertX", OptionsTexts.InvertX, false, OptionsPanel.Other_Camera_InvertX),
        OptionRows.YesNo("other_invertY", OptionsTexts.InvertY, false, OptionsPanel.Other_Camera_InvertY),
        OptionRows.YesNo("other_vibrations", OptionsTexts.Vibration, true, OptionsPanel.Other_Vibrations));

    private void AddPointer()
    {
        (panel.enableMotionControl, panel.disableMotionControl) =
            (OptionsTexts.EnableMotionControl, OptionsTexts.DisableMotionControl);
        // The motion-control button is made with an empty caption, and its label is then looked up
        // among its children and stored, so that the panel can write either the enabling or the
        // disabling words. The lookup relies on the button having a Label even when the caption is
        // empty. This row has no settings key, unlike the slider above it.
        panel.pointerTab = AddTab(Icons.Pointer, OptionsTexts.Pointer,
            OptionRows.Slider("pointer_sensitivity", OptionsTexts.PointerSpeed, 33, OptionsPanel.Pointer_Sensitivity),
            Ui.Row(
                Ui.Text(OptionsTexts.MotionControl).Growing(),
                Ui.Button(null, "", OptionsPanel.Pointer_MotionControl).Named("MotionControl")
                    .Set(button => panel.motionControlText = button.Owner.FindInChildren<Label>()!)),
            Ui.Quiet(OptionsTexts.MotionControlHint).Wrapping());
    }

    /// <summary>
    /// The dropdown starts without entries and is not bound to a key or handler here; the panel
    /// receives it, and the note under it, through its fields.
    /// </summary>
    private void AddLanguage() => panel.languageTab = AddTab(Icons.Map, OptionsTexts.Language,
        Ui.Labelled(OptionsTexts.Language, panel.languageDropDown = Ui.Dropdown([], width: OptionRows.ControlWidth)),
        panel.languageNote = Ui.Quiet(OptionsTexts.AfterRestart).Wrapping());

    private void AddRecorder(KestrovaRecorder recorder)
    {
        // Each array must match its list of texts in length and order, because the rows hand over
        // a position and not a value. The default 2 for length gives 15, and the default 1 for
        // rate also gives 15.
        int[] lengths = [5, 10, 15, 20, 30], rates = [10, 15, 20, 30];
        (panel.recorder, panel.megabytesString, panel.gigabytesString) =
            (recorder, OptionsTexts.Megabytes, OptionsTexts.Gigabytes);
        // The clamp keeps a stored position that no longer fits from running past the array: 7
        // becomes 4 and gives a length of 30, and -1 becomes 0 and gives 5. The folder warning is
        // built switched off and stored, so that the panel can show it when needed.
        panel.recorderTab = AddTab(Icons.Replay, OptionsTexts.Recorder,
            OptionRows.Choice(
                "recorder_time", OptionsTexts.RecordLength, OptionsTexts.RecordLengths, 2,
                option => panel.Recorder_SetRecordingTime(lengths[Math.Clamp(option, 0, lengths.Length - 1)])),
            OptionRows.Choice(
                "recorder_fps", OptionsTexts.RecordRate, OptionsTexts.RecordRates, 1,
                option => panel.Recorder_SetFPS(rates[Math.Clamp(option, 0, rates.Length - 1)])),
            OptionRows.Sizes(
                "recorder_quality", OptionsTexts.RecordSize, OptionsPanel.RecorderSizes, 1, panel.Recorder_SetQuality),
            Ui.Labelled(OptionsTexts.RecordMemory, panel.ramUsageOutput = Ui.Number("").Named("RecorderMemory")),
            panel.recordPathSetting = OptionRows.Line(
                "recorder_fileLocation", OptionsTexts.RecordFolder, "Replays/", panel.Recorder_SetSaveLocation),
            Ui.Quiet(OptionsTexts.FolderMissing).Coloured(Theme.Failure).Wrapping().Off()
                .Into(out panel.saveLocationError));
    }

    /// <summary>
    /// Autoload has no handler, so changing it runs nothing from here and its value matters to
    /// whoever reads the key. The first spring takes the spare height and pushes the buttons to the
    /// foot of the page; the one inside the row pushes them to its far side.
    /// </summary>
    private void AddGame() => AddTab(Icons.Mountain, OptionsTexts.Game,
        OptionRows.Switch("other_autoload", OptionsTexts.Autoload, true),
        OptionRows.Switch("other_colourBlind", OptionsTexts.ColourBlind, false, OptionsPanel.Other_ColourBlindMode),
        OptionRows.Switch(
            "other_seasonalEventsOff", OptionsTexts.NoSeasons, false, OptionsPanel.Other_SetSeasonalEvents),
        OptionRows.Choice(
            "other_gore", OptionsTexts.Injuries, [OptionsTexts.None, OptionsTexts.Low, OptionsTexts.High], 0,
            OptionsPanel.Other_SetGoreSetting),
        Ui.Spring(),
        Ui.Row(
            Ui.Spring(),
            Ui.Button(Icons.Lock, DeveloperTexts.UnlockAll, OptionsPanel.Other_UnlockAllLevels)
                .Into(out panel.unlockAllLevelsButton),
            Ui.Button(Icons.Restart, OptionsTexts.ResetOptions, OptionsPanel.Other_DefaultOptions),
            Ui.Button(Icons.Delete, OptionsTexts.ClearData, panel.Other_ClearData, Theme.Stop)));
}
