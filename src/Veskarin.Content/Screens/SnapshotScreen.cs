/*
 * Builds the window of saved builds: three numbered slots, then two rows marked Auto for the
 * cheapest builds. All rows join one toggle group, so one selection spans both kinds, and the
 * delete, save and load buttons act on it through the Snapshot panel. SlotRow and Row make the
 * rows, and Row fills each SnapshotGO with its labels.
 */
namespace Veskarin.Content;

/// <summary>The panel of saved builds.</summary>
public static class SnapshotScreen
{
    private const int Slots = 3;

    public static Snapshot Make()
    {
        // The group is passed to each row and must also be attached to the column below.
        var group = new ToggleGroup();
        var panel = new Snapshot
        {
            saveString = ToolboxTexts.Save,
            overwriteString = ToolboxTexts.Overwrite,
            overwriteAreYouSureMessageString = ToolboxTexts.AskOverwrite,
            deleteAreYouSureMessageString = ToolboxTexts.AskDelete,
        };
        SnapshotGO[] slots = [.. Enumerable.Range(0, Slots).Select(slot => SlotRow(slot, group))];
        SnapshotGO[] best =
        [
            Row(new SnapshotGO { Auto = true, Trophy = true }, Icons.Trophy, ToolboxTexts.CheapestTrophy, group),
            Row(new SnapshotGO { Auto = true }, Icons.Money, ToolboxTexts.Cheapest, group),
        ];
        // Slots come first, so indexes 0 to 2 match their slot numbers and the automatic rows
        // follow at 3 and 4.
        panel.rows = [.. slots, .. best];

        panel.deleteButton = Ui.Button(Icons.Delete, ToolboxTexts.Delete, panel.DeleteSelected);
        panel.saveOverwriteButton = Ui.Button(Icons.Save, ToolboxTexts.Save, panel.SaveToSelected)
            .AtLeast(200, Theme.ControlHeight);
        panel.saveOverwriteText = panel.saveOverwriteButton.Caption;
        panel.loadButton = Ui.Button(Icons.Folder, ToolboxTexts.Load, panel.LoadSelected, Theme.Accent)
            .AtLeast(200, Theme.ControlHeight);

        return Ui.Window(panel, 820,
            Ui.Title(ToolboxTexts.Snapshots),
            Ui.Column([.. slots, Ui.Rule(), .. best]).Also(group),
            Ui.Row(panel.deleteButton, Ui.Spring(), panel.saveOverwriteButton, panel.loadButton).Spaced(16));
    }

    /// <summary>
    /// Slot numbers count from 0 but are shown from 1: slot 0 reads as 1.
    /// </summary>
    private static SnapshotGO SlotRow(int slot, ToggleGroup group) =>
        Row(new SnapshotGO { SlotNumber = slot }, Icons.Save, string.Format(ToolboxTexts.Slot.Get(), slot + 1), group);

    private static SnapshotGO Row(SnapshotGO row, Picture icon, Words name, ToggleGroup group)
    {
        row.timestampText = Ui.Lettering("", Theme.SmallSize, FontWeight.Medium, Theme.Text);
        UiRect figures = Ui.Row(
            Ui.Icon(Icons.Plank, 24), row.linkCountText = Ui.Text("").Sized(56),
            Ui.Icon(Icons.Wheel, 24), row.wheelCountText = Ui.Text("").Sized(40),
            row.spentText = Ui.Heading("").Aligned(Anchor.Right).Sized(120));
        // The figures and the empty-slot text are both built into the row, and the SnapshotGO
        // holds each, to show the one that fits.
        UiRect content = Ui.Row(
            Ui.Icon(icon, 32),
            Ui.Column(Ui.Heading(name), row.timestampText).Spaced(2).Growing(),
            figures.Into(out row.info),
            Ui.Text(ToolboxTexts.EmptySlot).Into(out row.noSaveData));

        content.Spaced(16).Padded(new Insets(20, 0)).Sized(0, 76).Named(name.Name);
        row.toggle = Ui.Dress(new Toggle { Group = group }, Theme.Plain, content);
        // The row is attached last, to the same object that carries its toggle.
        return content.Owner.Add(row);
    }
}
