using System.Globalization;

namespace Tovrin.Sandbox;

/// <summary>The editor's save, save-as and new-folder commands, and the saves that happen by themselves.</summary>
public sealed class LevelSaver : Component
{
    /// <summary>
    /// The most characters that a level's or a folder's name holds: the fields that ask for one stop there.
    /// </summary>
    public const int NameLength = 60;

    /// <summary>The level browser: saves go to the folder that it shows.</summary>
    public LoadLevels fileList = null!;

    public LanguageKey saveNewLevelTitle = null!;
    public LanguageKey saveNewLevelMessage = null!;
    public LanguageKey newFolderTitle = null!;
    public LanguageKey newFolderMessage = null!;

    /// <summary>Takes the characters that a name cannot hold.</summary>
    public LanguageKey badNameMessage = null!;
    public LanguageKey saveFailedMessage = null!;

    /// <summary>The same failure told outside the editor, where the player has a build rather than edits.</summary>
    public LanguageKey buildNotSavedMessage = null!;

    /// <summary>Takes the file's name.</summary>
    public LanguageKey overwriteAreYouSureString = null!;

    private static SaveDialog Dialog => UIManager.GetUI<SaveDialog>();

    /// <summary>
    /// Writes a level to its own file, if it has one, without asking the editor's tabs first. Answers whether what
    /// should be in the file is there; a failure is only marked on the level, for the caller to tell.
    /// </summary>
    public static bool AutoSave(Level level)
    {
        if (!level.savesItself)
            return true;

        try
        {
            level.saveFailed = level.Save() is null;
        }
        catch (Exception error)
        {
            Log.Error($"Problem saving....{error}");
            level.saveFailed = true;
        }

        return !level.saveFailed;
    }

    /// <summary>What a failed save of the player's own says, for one that the game made by itself.</summary>
    public void TellSaveFailed(Action? then = null) => Tell(
        GameModeManager.CurrentGameModeType == GameModeType.MapEditor ? saveFailedMessage : buildNotSavedMessage, then);

    /// <summary>Saves what the editor shows under the level's title. Answers the file, or none on failure.</summary>
    public MorlFile? Save()
    {
        var level = CurrentLevel.record;
        CurrentLevel.TempSave(level);
        UnheldRoutes.Drop(level);
        ObjectiveController.Save(level);

        var previousPath = level.path;
        var file = level.Save(FileFor(level.levelNameNonTranslated).FullPath);
        if (file is null)
        {
            level.path = previousPath;
            Tell(saveFailedMessage);
            return null;
        }

        (level.keepsOffItsFile, level.saveFailed, level.partlyUnread) = (false, false, false);
        CurrentLevel.settings.SaveComplete();
        UndoManager.ForgetSaved();
        fileList.SetDirty();
        return file;
    }

    public void SaveButton()
    {
        if (CurrentLevel.record.levelNameNonTranslated is { Length: > 0 } title)
            SaveUnder(title);
        else
            SaveAsButton();
    }

    public void SaveAsButton() => AskForLevelName(CurrentLevel.record.levelNameNonTranslated);

    public void NewSubFolder() => AskForFolderName("");

    /// <summary>
    /// Whether a typed name can be a file's name as it stands. If not, the player is told, and then asked again.
    /// </summary>
    public bool AcceptName(string name, Action? askAgain = null)
    {
        var usable = IsUsableName(name);
        if (!usable)
            Tell(BadNameWords(badNameMessage), askAgain);
        return usable;
    }

    /// <summary>Not blank, no dot first and none of the characters that a file's name cannot hold.</summary>
    public static bool IsUsableName(string name) =>
        name != "" && name[0] != '.' && PlatformManager.SanitiseFilename(name) == name;

    /// <summary>The refusal of a name, with the characters that the check refuses, spaced to read one by one.</summary>
    public static string BadNameWords(LanguageKey message) => string.Format(
        CultureInfo.InvariantCulture, message.Get(), string.Join(' ', Platform.NotInNames.ToCharArray()));

    private static void Tell(LanguageKey message, Action? then = null) => Tell(message.Get(), then);

    private static void Tell(string message, Action? then = null) => UIManager.GetUI<OkayDialog>().Show(message, then);

    private void AskForLevelName(string typed) => Dialog.Show(
        saveNewLevelTitle.Get(), saveNewLevelMessage.Get(), typed, () => SaveAs(Dialog.fileName));

    private void AskForFolderName(string typed) => Dialog.Show(
        newFolderTitle.Get(), newFolderMessage.Get(), typed, () => MakeFolder(Dialog.fileName));

    private void SaveAs(string typed)
    {
        var name = typed.Trim('$', ' ');
        if (AcceptName(name, () => AskForLevelName(typed)))
            SaveUnder(name);
    }

    /// <summary>Asks first if that would replace a file that is not the level's own.</summary>
    private void SaveUnder(string title)
    {
        var (level, file) = (CurrentLevel.record, FileFor(title));
        var isItsOwn = level is { path: not "", keepsOffItsFile: false }
            && new MorlFile(level.path).FullPath == file.FullPath;
        if (file.Exists && !isItsOwn)
            UIManager.GetUI<YesNoDialog>().Show(string.Format(overwriteAreYouSureString.Get(), file.Name), Write);
        else
            Write();

        void Write()
        {
            CurrentLevel.settings.Rename(title);
            Save();
        }
    }

    // A title may come from a file that someone else wrote.
    private MorlFile FileFor(string title) =>
        new($"{fileList.currentDirectory.FullPath}/{PlatformManager.SanitiseFilename(title)}.vrx");

    private void MakeFolder(string name)
    {
        if (!AcceptName(name, () => AskForFolderName(name)))
            return;

        var folder = new MorlFile($"{fileList.currentDirectory.FullPath}/{name}/");
        if (!folder.Exists)
            folder.Create();
        fileList.Explore(folder);
    }

}
