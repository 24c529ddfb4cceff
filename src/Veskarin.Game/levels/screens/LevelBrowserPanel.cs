/*
 * Rebuilds its rows from the browser's parent folder and entries whenever Listed is raised, and
 * gives the rows the browser's own methods as click actions. It listens only while enabled, so
 * enabling it also asks for a fresh listing.
 */
namespace Tovrin.Sandbox;

/// <summary>Shows the level browser's folder as a list of rows.</summary>
public sealed class LevelBrowserPanel : Component
{
    public LoadLevels browser = null!;

    /// <summary>Inactive; the rows are made beside it.</summary>
    public FileTemplateGO pcFileTemplate = null!;

    /// <summary>Shown in place of an empty list.</summary>
    public SceneObject emptyNote = null!;

    private readonly List<FileTemplateGO> mRows = [];

    protected override void OnEnable()
    {
        // Subscribed before the refresh, so that a listing raised during that call already reaches
        // Rebuild.
        browser.Listed += Rebuild;
        browser.Refresh();
    }

    protected override void OnDisable() => browser.Listed -= Rebuild;

    private void Rebuild()
    {
        mRows.ForEach(row => row.Owner.Destroy());
        mRows.Clear();
        if (browser.parentDirectory is { } parent)
            NewRow().InitForDirectory(parent, browser.Explore, "..");
        foreach (var entry in browser.entries)
        {
            if (entry.Type == FileType.Directory)
                NewRow().InitForDirectory(entry, browser.Explore);
            else
                NewRow().InitForFile(entry, browser.Open, browser.AskToDelete);
        }

        // The ".." row counts too, so an empty folder that has a parent does not show the note.
        emptyNote.SetActive(mRows.Count == 0);
        MenuItemController.FindSelectables();
    }

    private FileTemplateGO NewRow()
    {
        mRows.Add(pcFileTemplate.Duplicate());
        return mRows[^1];
    }
}
