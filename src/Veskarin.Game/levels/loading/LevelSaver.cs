namespace Tovrin.Sandbox;

/// <summary>The editor's save, save-as and new-folder commands, and the saves that happen by themselves.</summary>
public sealed class LevelSaver : Component
{
    /// <summary>The level browser: saves go to the folder that it shows.</summary>
    public LoadLevels fileList = null!;

    public LanguageKey saveNewLevelTitle = null!;
    public LanguageKey saveNewLevelMessage = null!;
    public LanguageKey newFolderTitle = null!;
    public LanguageKey newFolderMessage = null!;
    public LanguageKey badNameMessage = null!;
    public LanguageKey saveFailedMessage = null!;

    private static SaveDialog Dialog => UIManager.GetUI<SaveDialog>();

    /// <summary>Writes a level to its own file, if it has one, without asking the editor's tabs first.</summary>
    public static void AutoSave(Level level)
    {
        if (level.keepsOffItsFile)
            return;

        try
        {
            level.Save();
        }
        catch (Exception error)
        {
            Log.Error($"Problem saving....{error}");
        }
    }

    /// <summary>Saves what the editor shows under the level's title. Answers the file, or none on failure.</summary>
    public MorlFile? Save()
    {
        var level = MapEditor.currentMapSave;
        MapEditor.TempSave(level);
        ObjectiveController.Save(level);

        // A title may come from a file that someone else wrote.
        var fileName = PlatformManager.SanitiseFilename(level.levelNameNonTranslated);
        var previousPath = level.path;
        var file = level.Save($"{fileList.currentDirectory.FullPath}/{fileName}.vrx");
        if (file is null)
        {
            level.path = previousPath;
            Tell(saveFailedMessage);
            return null;
        }

        level.keepsOffItsFile = false;
        MapEditor.GetMode<LevelSettingsEditorMode>().SaveComplete();
        fileList.SetDirty();
        return file;
    }

    public void SaveButton()
    {
        if (MapEditor.currentMapSave.levelNameNonTranslated == "")
            SaveAsButton();
        else
            Save();
    }

    public void SaveAsButton() => Dialog.Show(
        saveNewLevelTitle.Get(),
        saveNewLevelMessage.Get(),
        MapEditor.currentMapSave.levelNameNonTranslated,
        () => SaveAs(Dialog.fileName.Trim('$', ' ')),
        null);

    public void NewSubFolder() =>
        Dialog.Show(newFolderTitle.Get(), newFolderMessage.Get(), "", () => MakeFolder(Dialog.fileName), null);

    /// <summary>Whether a typed name can be a file's name as it stands. If not, the player is told.</summary>
    public bool AcceptName(string name)
    {
        var usable = name != "" && name[0] != '.' && PlatformManager.SanitiseFilename(name) == name;
        if (!usable)
            Tell(badNameMessage);
        return usable;
    }

    private void SaveAs(string name)
    {
        if (!AcceptName(name))
            return;

        MapEditor.GetMode<LevelSettingsEditorMode>().Rename(name);
        Save();
    }

    private void MakeFolder(string name)
    {
        if (name == "" || !AcceptName(name))
            return;

        var folder = new MorlFile($"{fileList.currentDirectory.FullPath}/{name}/");
        if (!folder.Exists)
            folder.Create();
        fileList.Explore(folder);
    }

    private void Tell(LanguageKey message)
    {
        StartRoutine(NextFrame());

        // A dialog that led here closes whichever panel is on top once its button has been handled.
        IEnumerator<Wait> NextFrame()
        {
            yield return Wait.Frame;
            UIManager.GetUI<OkayDialog>().Show(message.Get(), null);
        }
    }
}
