namespace Tovrin;

/// <summary>The main menu's panel.</summary>
public sealed class MainMenuUI : UIPanel
{
    /// <summary>One Escape too many on the way back from a sub-menu should not end the game.</summary>
    private const float EscapeGraceSeconds = 0.75f;

    public Image logo = null!;
    public Button exitGame = null!;

    /// <summary>Shown only where there is a gallery service to ask.</summary>
    public Button gallery = null!;

    private float mQuitsFrom = float.MaxValue;

    public static void Campaign() => UIManager.ShowPanel<CategorySelect>();

    public static void Gallery() => UIManager.ShowPanel<global::Gallery>();

    public static void Settings() => UIManager.ShowPanel<OptionsPanel>();

    public static void Credits() => UIManager.ShowPanel<CreditsUI>();

    public static void Exit() => Lifecycle.RequestQuit();

    /// <summary>Turns motion control off, or walks the player through turning it on where a sensor can drive it.</summary>
    public static void MotionControl()
    {
        if (VirtualCursor.currentMode == VirtualCursorMode.Virtual)
            VirtualCursor.TurnOffMotionControl();
        else if (SwitchController.gyroAvailable)
            UIManager.ShowPanel<MotionControlPanel>();
        else
            UIManager.GetUI<MotionControlNotRight>().Show(MotionControlNotRight.ShowSeconds);
    }

    public static void OpenURL(string url) => Boot.Host.OpenUrl(url);

    public void Sandbox()
    {
        MapEditor.instance.LoadSandbox();
        Hide();
    }

    public override void OnShow()
    {
        base.OnShow();
        mQuitsFrom = Clock.RealTime + EscapeGraceSeconds;
        gallery.Owner.SetActive(GalleryService.IsConfigured);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        logo.Picture = LanguageManager.instance.GetLogo(LanguageManager.CurrentLanguage);
        exitGame.Owner.SetActive(!Boot.Host.IsPhone);
    }

    protected override void inputEvents()
    {
        if (!Keyboard.WentDown(Key.Escape))
            return;
        if (Clock.RealTime >= mQuitsFrom)
            Exit();
        mQuitsFrom = Clock.RealTime + EscapeGraceSeconds;
    }
}
