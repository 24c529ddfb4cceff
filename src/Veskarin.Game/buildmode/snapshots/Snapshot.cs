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

    private static Level level => MapEditor.currentMapSave;

    private SnapshotGO selected => rows.Find(row => row.toggle.IsOn) ?? rows[0];

    public override void OnShow()
    {
        base.OnShow();
        refresh();
    }

    public void LoadSelected()
    {
        if (selected.SnapshotIn(level) is { } snapshot)
            InGameEditor.instance.LoadSnapshot(snapshot);
    }

    public void SaveToSelected()
    {
        if (selected is not { Auto: false, SlotNumber: var slot })
            return;

        UCCSave build = InGameEditor.instance.TakeSnapshot();
        if (selected.SnapshotIn(level) is null)
            store(slot, build);
        else
            ask(overwriteAreYouSureMessageString, () => store(slot, build));
    }

    public void DeleteSelected()
    {
        if (selected is { Auto: false, SlotNumber: var slot } && selected.SnapshotIn(level) is not null)
            ask(deleteAreYouSureMessageString, () => store(slot, null));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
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

    private static void ask(LanguageKey question, Action yes) =>
        UIManager.GetUI<YesNoDialog>().Show(question.Get(), yes);

    private void store(int slot, UCCSave? snapshot)
    {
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
        LanguageManager.SetText(saveOverwriteText, loadButton.Interactable ? overwriteString : saveString);
    }
}
