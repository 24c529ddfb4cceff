namespace Tovrin;

// What each row does with its value: at start, on a change, and after a reset.
public sealed partial class OptionsPanel
{
    private const float NeutralSpeed = 50;

    public UIScaleController uiScaleController = null!;

    private int mLastMasterVolume;

    public static GoreSettings goreSettings { get => Gore.shown; set => Gore.shown = value; }

    /// <summary>The options are off, 2, 4 and 8 samples.</summary>
    public static void Graphics_SetAntiAliasing(int option) =>
        Quality.Current.Multisamples = option == 0 ? 0 : 1 << option;

    public static void Graphics_SetShadows(bool on) => Quality.Current.Shadows = on;

    public static void Graphics_SetFrameLimit(int option) => Quality.Current.TargetFrameRate = option == 0 ? 30 : 60;

    public static void Graphics_SetVSync(bool on) => Quality.Current.VSync = on;

    public static void Sounds_SetSFXVolume(int volume) => Audio.SetParameter(Volumes.Effects, volume / 100f);

    public static void Sounds_SetMusicVolume(int volume) => MusicManager.SetVolume(volume / 100f);

    /// <summary>The language changes when the game next starts.</summary>
    public static void Language_ChangeLanguage(Language language) => Preferences.Set("newLanguage", $"{language}");

    public static void Other_Camera_MoveSlider(int speed) =>
        CameraControllerNew.PanSpeedMultiplier = speed / NeutralSpeed;

    public static void Other_Camera_RotateSlider(int speed) =>
        CameraControllerNew.OrbitSpeedMultiplier = speed / NeutralSpeed;

    public static void Other_Camera_InvertX(bool on) => CameraControllerNew.invertedX = on;

    public static void Other_Camera_InvertY(bool on) => CameraControllerNew.invertedY = on;

    public static void Other_SetGoreSetting(int option) =>
        goreSettings = Enum.IsDefined((GoreSettings)option) ? (GoreSettings)option : GoreSettings.None;

    public static void Other_ColourBlindMode(bool on) => Graph.SetColourBlindMode(on);

    public static void Other_SetSeasonalEvents(bool off)
    {
        ChristmasTime.seasonalEventsNotOn = off;
        EventManager.TriggerEvent(GameEvent.EnvironmentStateChanged);
    }

    public static void Other_Vibrations(bool on) => SoundEngineManager.ALLOW_VIBRATIONS = on;

    /// <summary>The graphics go back to what was chosen for the renderer, not to what a graphics card gets.</summary>
    public static void Other_DefaultOptions()
    {
        GameSettings.DeleteAll();
        GraphicsFit.Choose(Boot.Host.GraphicsDevice);
        EventManager.TriggerEvent(GameEvent.OptionsPanelReset);
    }

    /// <summary>Opens every chapter until the game quits. Its button stays hidden; a cheat code calls it.</summary>
    public static void Other_UnlockAllLevels() => ChapterSelect.sCheatUnlockAll = true;

    public void Graphics_SetUIScale(int option) =>
        uiScaleController.Apply(option switch { 1 => 1.1f, 2 => 1.2f, _ => 1 });

    public void Sounds_SetMasterVolume(int volume)
    {
        mLastMasterVolume = volume;
        Sounds_SetMute(GameSettings.GetBool("sound_mute", false));
    }

    public void Sounds_SetMute(bool muted) => Audio.SetParameter(Volumes.Master, muted ? 0 : mLastMasterVolume / 100f);

    public void Other_ClearData() => UIManager.GetUI<YesNoDialog>().Show(clearDataAreYouSureString.Get(), () =>
    {
        exitSubPanel();
        MainMenuGameMode.ClearSaveDataStatic();
    });
}
