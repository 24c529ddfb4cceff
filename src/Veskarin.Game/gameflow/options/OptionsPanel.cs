namespace Tovrin;

/// <summary>The options: tabs of rows, each of which keeps its own setting and reports it to a handler here.</summary>
public sealed partial class OptionsPanel : UIPanel
{
    public List<OptionsPanelPanel> tabs = [];
    public OptionsPanelPanel controlsTab = null!;
    public OptionsPanelPanel languageTab = null!;
    public Dropdown languageDropDown = null!;

    /// <summary>Beside the languages: that a new one comes with the next start, said in the one chosen.</summary>
    public Label? languageNote;
    public LanguageKey languageNoteString = new();
    public MultiOptionSetting antiAliasingSetting = null!;
    public BoolSetting shadowsSetting = null!;
    public MultiOptionSetting fpsLimitRow = null!;

    /// <summary>The rows about the window, which a phone does not have.</summary>
    public List<SceneObject> desktopRows = [];

    /// <summary>Opens every chapter; hidden from players, as the cheat code reaches it.</summary>
    public SceneObject? unlockAllLevelsButton;

    public LanguageKey clearDataAreYouSureString = new();

    public List<Language> supportedLanguages =
    [
        Language.english, Language.french, Language.german, Language.japanese, Language.koreana, Language.polish,
        Language.russian, Language.spanish, Language.schinese,
    ];

    private OptionsPanelPanel? mCurrentPanel;
    private OptionsPanelPanel? mShownPanel;

    /// <summary>Shows a tab without giving it the input.</summary>
    public void PanelSelected(OptionsPanelPanel tab) => showTab(tab, withInput: false);

    public void PanelSubmitted(OptionsPanelPanel tab) => showTab(mCurrentPanel = tab, withInput: true);

    public override void OnShow()
    {
        base.OnShow();
        writeGraphicsChoice();
        showTab(mShownPanel ?? tabs[0], withInput: mCurrentPanel != null);
    }

    /// <summary>What the player chose is on disk from here on, whatever becomes of the game before it quits.</summary>
    public override void OnHide()
    {
        base.OnHide();
        GameSettings.SaveInBackground();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        unlockAllLevelsButton?.SetActive(false);
        if (Boot.Host.IsPhone)
            setUpForPhone();
    }

    protected override void OnStart()
    {
        listLanguages();
        listenToMotionControl();
        StartRoutine(lateSetUp());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mPointerListeners.Stop();
    }

    /// <summary>
    /// Only a controller is ever inside a tab; with a pointer, going back leaves the options at once.
    /// </summary>
    protected override void inputEvents()
    {
        var isInside = mCurrentPanel != null && InputManager.ControllerActive;
        if (isInside && InputManager.Take(InputControl.MenuBack, ignoreUI: true))
            exitSubPanel();
    }

    private static string nameOf(Language language) =>
        LanguageManager.CurrentStringSet.GetKeyInLanguage(language, "languages", $"{language}");

    private void showTab(OptionsPanelPanel tab, bool withInput)
    {
        tabs.ForEach(each => each.Deactivate());
        (mShownPanel = tab).Activate(withInput);
    }

    private void exitSubPanel()
    {
        MenuItemController.GiveMeNavigation(navigationParent!);
        MenuItemController.Select(mCurrentPanel?.toggle, setIndex: true);
        mCurrentPanel = null;
    }

    private void setUpForPhone()
    {
        desktopRows.ForEach(row => row.SetActive(false));
        controlsTab.Withdraw();
        recorderTab.Withdraw();
        pointerTab.Withdraw();
        (antiAliasingSetting.defaultOption, shadowsSetting.defaultValue, fpsLimitRow.defaultOption) = (0, false, 0);
    }

    private void listLanguages()
    {
        var offered = supportedLanguages.FindAll(language => !string.IsNullOrWhiteSpace(nameOf(language)));
        if (offered.Count == 0)
            languageTab.Withdraw();
        languageDropDown.Options = offered.ConvertAll(nameOf);
        languageDropDown.SetSilently(offered.IndexOf(LanguageManager.CurrentLanguage));
        languageDropDown.Changed += index =>
        {
            Language_ChangeLanguage(offered[index]);
            writeLanguageNote(offered[index]);
        };
    }

    /// <summary>The rest of the screen stays in the old language until the next start; the note speaks the new.</summary>
    private void writeLanguageNote(Language language)
    {
        if (languageNote == null)
            return;
        languageNote.Text = languageNoteString.Get(language);
        languageNote.Font = LanguageManager.CurrentStringSet.GetFontSetInLanguage(language)?.font;
    }
}
