/*
 * Fills a row from an entry and hands that same entry back to the caller's actions when a button
 * is clicked. Both public initialisers go through Init, which adds click handlers and removes
 * none, so a row should be initialised once; a second call would make one click act twice.
 */
namespace Tovrin.Sandbox;

/// <summary>One row of the level browser: a folder to enter, or a level to open or delete.</summary>
public sealed class FileTemplateGO : Component
{
    public Label filenameText = null!;
    public Button selectButton = null!;
    public Button deleteButton = null!;
    public Image fileIcon = null!;
    public Image folderIcon = null!;

    /// <summary>
    /// The trailing separator is cut off before the name is cleaned; an override such as ".." is
    /// shown as given.
    /// </summary>
    public void InitForDirectory(MorlFile folder, Action<MorlFile> onClick, string? nameOverride = null) =>
        Init(folder, nameOverride ?? OutsideName.Clean(folder.Name.TrimEnd(MorlFile.PathSepChar)), onClick);

    public void InitForFile(MorlFile file, Action<MorlFile> onClick, Action<MorlFile> onDelete)
    {
        Init(file, OutsideName.Clean(file.NameNoExt), onClick);
        deleteButton.Clicked += () => onDelete(file);
    }

    private void Init(MorlFile entry, string name, Action<MorlFile> onClick)
    {
        var isFile = entry.Type == FileType.File;
        Owner.Name = filenameText.Text = name;
        fileIcon.Owner.SetActive(isFile);
        deleteButton.Owner.SetActive(isFile);
        folderIcon.Owner.SetActive(!isFile);
        selectButton.Clicked += () => onClick(entry);
    }
}
