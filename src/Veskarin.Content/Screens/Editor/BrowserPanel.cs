/*
 * Lays out a scrolling level list around one hidden row that serves as the template for entries.
 * The row's controls are stored in a FileTemplateGO, which goes with the browser and the
 * empty-list note to a LevelBrowserPanel attached to the finished column. Nothing is listed while
 * building; that component holds what is needed to fill the list.
 */
namespace Veskarin.Content;

/// <summary>The list of the player's own levels.</summary>
public static class BrowserPanel
{
    public static UiRect Build(LoadLevels browser, LevelSaver saver)
    {
        // Created first, since the layout expressions below fill its fields as they run.
        var row = new FileTemplateGO();
        var name = Ui.Row(
            row.fileIcon = Ui.Icon(Icons.Mountain),
            row.folderIcon = Ui.Icon(Icons.Folder),
            row.filenameText = Ui.Text("").CutToFit().Growing());
        // The select button takes the spare width, so a long name is cut while the delete button
        // keeps its size.
        var template = Ui.Row(
            row.selectButton = Ui.Dress(new Button(), Theme.Flat, name)
                .Padded(new Insets(12, 0)).Spaced(12).AtLeast(0, Theme.InputHeight).Growing(),
            row.deleteButton = Ui.Button(Icons.Delete, EditorTexts.Delete, style: Theme.Flat)
                .Padded(new Insets(10, 0)).Spaced(6).AtLeast(0, Theme.InputHeight));

        return Ui.Column(
                Ui.Heading(EditorTexts.YourLevels),
                Ui.Scroll(Ui.Column(
                        EditorScreen.Hint(EditorTexts.NoLevels).Into(out var note), template.Also(row).Off())
                    .Spaced(2)).Sized(0, 360),
                Ui.Rule(),
                // Two buttons share the panel's width, so they keep less room at their sides than a lone one.
                Ui.Row(
                    Ui.Button(Icons.NewFolder, EditorTexts.FolderTitle, saver.NewSubFolder)
                        .Padded(new Insets(12, 0)).Growing(),
                    Ui.Button(Icons.Folder, EditorTexts.ShowOnDisk, SandboxUI.OpenSaveFolder)
                        .Padded(new Insets(12, 0)).Growing()))
            .Also(new LevelBrowserPanel { browser = browser, pcFileTemplate = row, emptyNote = note });
    }
}
