/*
 * Loads, saves and deletes builds held in the current level's record: numbered slots in its
 * snapshots list, and two automatic best builds that can only be loaded. Button and controller
 * actions go through the selected row, which passes its slot number on to the slot methods. Saving
 * and deleting both end in store, which writes the list and then refreshes the rows and buttons.
 * OnCreate must have turned on a row and attached the toggle handlers for the buttons to follow
 * the selection.
 */
namespace Tovrin.Builder;

/// <summary>The panel in which the player keeps, and goes back to, whole builds of the current level.</summary>
public sealed class Snapshot : UIPanel
{
    public List<SnapshotGO> rows = [];
    public Button loadButton = null!;
    public Button saveOverwriteButton = null!;
    public Button deleteButton = null!;
    public Label saveOverwriteText = null!;
    public LanguageKey saveString = null!;
    public LanguageKey overwriteString = null!;
    public LanguageKey overwriteAreYouSureMessageString = null!;
    public LanguageKey deleteAreYouSureMessageString = null!;

    private static Level level => CurrentLevel.record;

    /// <summary>
    /// Falls back to the first row when no toggle is on, so callers never get null, but rows must
    /// hold at least one entry.
    /// </summary>
    private SnapshotGO selected => rows.Find(row => row.toggle.IsOn) ?? rows[0];

    public override void OnShow()
    {
        base.OnShow();
        refresh();
    }

    /// <summary>Keeps the build as it is now, however long the question of overwriting stays open.</summary>
    public void SaveNewSnapshot(int slot)
    {
        // A slot that no player row shows is ignored, so a build can't be stored where the panel
        // would not list it.
        if (!rows.Exists(row => !row.Auto && row.SlotNumber == slot))
            return;

        UCCSave build = InGameEditor.instance.TakeSnapshot();
        if (level.snapshots.ElementAtOrDefault(slot) is null)
            store(slot, build);
        else
            ask(overwriteAreYouSureMessageString, () => store(slot, build));
    }

    public void RemoveSnapshot(int slot)
    {
        // Asks only when the slot holds something; an empty slot or one past the end of the list
        // does nothing.
        if (level.snapshots.ElementAtOrDefault(slot) is not null)
            ask(deleteAreYouSureMessageString, () => store(slot, null));
    }

    public void LoadSlot(int slot) => load(level.snapshots.ElementAtOrDefault(slot));

    public void LoadAuto(bool trophy) => load(trophy ? level.lowestTrophyBudget : level.lowestBudget);

    public void LoadSelected()
    {
        if (selected.Auto)
            LoadAuto(selected.Trophy);
        else
            LoadSlot(selected.SlotNumber);
    }

    public void SaveToSelected()
    {
        if (!selected.Auto)
            SaveNewSnapshot(selected.SlotNumber);
    }

    public void DeleteSelected()
    {
        if (!selected.Auto)
            RemoveSnapshot(selected.SlotNumber);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set before the handlers are attached below, so this first selection does not refresh the
        // panel through them; OnShow does that.
        rows[0].toggle.IsOn = true;
        foreach (SnapshotGO row in rows)
            row.toggle.Changed += _ => refresh();
    }

    protected override void inputEvents()
    {
        if (BuildInput.TakeAnywhere(InputControl.MenuSelect))
            LoadSelected();
        else if (BuildInput.TakeAnywhere(InputControl.PopupExtraAction1))
            DeleteSelected();
        else if (BuildInput.TakeAnywhere(InputControl.PopupExtraAction2))
            SaveToSelected();
    }

    private static void load(UCCSave? snapshot)
    {
        if (snapshot is not null)
            InGameEditor.instance.LoadSnapshot(snapshot);
    }

    private static void ask(LanguageKey question, Action yes) =>
        UIManager.GetUI<YesNoDialog>().Show(question.Get(), yes);

    private void store(int slot, UCCSave? snapshot)
    {
        // Pads the list so that the index exists: with one entry and slot 3, three nulls are added
        // and index 3 becomes valid. Deleting stores null instead of removing the entry, so that
        // later slots keep their numbers.
        while (level.snapshots.Count <= slot)
            level.snapshots.Add(null);
        level.snapshots[slot] = snapshot;
        refresh();
    }

    private void refresh()
    {
        foreach (SnapshotGO row in rows)
            row.Init(row.SnapshotIn(level));

        loadButton.Interactable = deleteButton.Interactable = selected.SnapshotIn(level) is not null;
        saveOverwriteButton.Owner.SetActive(!selected.Auto);
        deleteButton.Owner.SetActive(!selected.Auto);
        // Relies on the load button having just been set above: it is interactable exactly when
        // the selected row holds a build, which is when saving would overwrite.
        LanguageManager.SetText(saveOverwriteText, loadButton.Interactable ? overwriteString : saveString);
    }
}
