/*
 * Passes each edit to the settings tab and, whenever the tab raises Changed, copies all the fields
 * back from it. The dropdowns work by position, so their entries have to keep the order of the
 * lists behind them.
 */
namespace Tovrin.Sandbox;

/// <summary>Shows the settings tab's name, styles, kind and grade, and hands it the player's changes.</summary>
public sealed class LevelSettingsPanel : Component
{
    public LevelSettingsEditorMode settings = null!;
    public TextField levelNameInput = null!;
    public Dropdown meshSettingsInput = null!;
    public Dropdown styleSettingsInput = null!;
    public Dropdown typeInput = null!;
    public Dropdown difficultyInput = null!;

    /// <summary>The kind behind each entry of <see cref="typeInput"/>.</summary>
    public List<LevelType> levelTypes = [];

    protected override void OnCreate()
    {
        meshSettingsInput.Options = settings.allMeshSettings.ConvertAll(shape => shape.label.Get());
        styleSettingsInput.Options = settings.allStyleSettings.ConvertAll(style => style.label.Get());

        levelNameInput.EditEnded += Rename;
        meshSettingsInput.Changed += i => settings.SetStyles(settings.allMeshSettings[i], settings.styleSettings);
        styleSettingsInput.Changed += i => settings.SetStyles(settings.meshSettings, settings.allStyleSettings[i]);
        typeInput.Changed += i => settings.SetLevelType(levelTypes[i]);
        // The entry's position is cast straight to the enum, so the entries must follow its
        // numeric values.
        difficultyInput.Changed += i => settings.SetDifficulty((LevelDifficulty)i);
    }

    protected override void OnEnable()
    {
        settings.Changed += updateFields;
        updateFields();
    }

    protected override void OnDisable() => settings.Changed -= updateFields;

    private void Rename(string name)
    {
        // An empty name skips the saver's check, and an unchanged one does nothing.
        if (name != settings.levelName && (name == "" || CurrentLevel.saver.AcceptName(name)))
            settings.Rename(name);
        // Puts the current name back in the field when the typed one was refused.
        updateFields();
    }

    /// <summary>
    /// The dropdowns are set silently, because their Changed handlers would call the tab's setters
    /// again, adding undo points and raising Changed anew.
    /// </summary>
    private void updateFields()
    {
        levelNameInput.Text = settings.levelName;
        meshSettingsInput.SetSilently(settings.allMeshSettings.IndexOf(settings.meshSettings));
        styleSettingsInput.SetSilently(settings.allStyleSettings.IndexOf(settings.styleSettings));
        typeInput.SetSilently(levelTypes.IndexOf(settings.levelType));
        difficultyInput.SetSilently((int)settings.levelDifficulty);
    }
}
