namespace Tovrin.Sandbox;

/// <summary>The editor's level browser: the folder that saves go to, and the levels and folders in it.</summary>
public sealed class LoadLevels : Component
{
    public const string SandboxFolder = "saves/sandbox/";
    private const string FILTER = "*.vrx";

    /// <summary>Takes the file's name.</summary>
    public LanguageKey deleteAreYouSureString = null!;

    private bool mDirty;

    /// <summary>Raised whenever the folder has been listed anew.</summary>
    public event Action? Listed;

    public MorlFile currentDirectory { get; private set; } = null!;

    /// <summary>Folders first, then files, each in natural order.</summary>
    public List<MorlFile> entries { get; } = [];

    /// <summary>The folder above, as long as that is still the player's.</summary>
    public MorlFile? parentDirectory =>
        currentDirectory.FullPath == new MorlFile(SandboxFolder).FullPath ? null : currentDirectory.Parent;

    public void Explore(MorlFile folder)
    {
        if (folder is not { Type: FileType.Directory, Exists: true })
            return;

        currentDirectory = folder;
        Refresh();
    }

    public void Refresh()
    {
        currentDirectory.GetSubFiles(FILTER, entries);
        entries.Sort((a, b) => a.Type == b.Type
            ? NaturalOrder.Compare(a.NameNoExt, b.NameNoExt)
            : b.Type.CompareTo(a.Type));
        Listed?.Invoke();
    }

    /// <summary>Lists the folder again on the next frame.</summary>
    public void SetDirty() => mDirty = true;

    /// <summary>Loads a level file into the editor, without a fade.</summary>
    public void Open(MorlFile file)
    {
        if (file.Exists)
            CurrentLevel.guard.BeforeReplacing(() => StartRoutine(loadLevel(new Level { path = file.FullPath })));
    }

    public void AskToDelete(MorlFile file)
    {
        if (file.Exists)
            UIManager.GetUI<YesNoDialog>().Show(string.Format(deleteAreYouSureString.Get(), file.Name), Delete, null);

        void Delete()
        {
            file.Delete(ignoreIfMissing: true);

            // Otherwise the next load, or quitting, would write the open level back.
            var open = CurrentLevel.record;
            if (new MorlFile(open.path).FullPath == file.FullPath)
                open.path = "";
            Refresh();
        }
    }

    protected override void OnStart()
    {
        PlatformManager.closeEvent += SlotData.FromSlotFiles().Write;
        currentDirectory = new MorlFile(SandboxFolder);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!mDirty)
            return;

        mDirty = false;
        Refresh();
    }

    private static IEnumerator<Wait> loadLevel(Level level)
    {
        var blocker = UIManager.GetUI<LevelLoadingBlocker>();
        blocker.Show();

        // One frame to show the blocker and one to draw it, before loading takes the frames over.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.For(CurrentLevel.EnterCR(level, GameModeType.MapEditor, editLock: false, instant: true));
        blocker.Hide();
    }
}
