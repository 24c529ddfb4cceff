namespace Tovrin.Builder;

/// <summary>One row of the snapshot panel: a slot of the player's, or one that holds a best build.</summary>
public sealed class SnapshotGO : Component
{
    public Toggle toggle = null!;
    public Label timestampText = null!;
    public Label spentText = null!;
    public Label linkCountText = null!;
    public Label wheelCountText = null!;
    public SceneObject info = null!;
    public SceneObject noSaveData = null!;

    public bool Auto;

    /// <summary>Of the two automatic rows, the one for builds that met every objective.</summary>
    public bool Trophy;

    public int SlotNumber;

    public UCCSave? SnapshotIn(Level level) =>
        !Auto ? level.snapshots.ElementAtOrDefault(SlotNumber)
        : Trophy ? level.lowestTrophyBudget
        : level.lowestBudget;

    public void Init(UCCSave? snapshot)
    {
        info.SetActive(snapshot is not null);
        noSaveData.SetActive(snapshot is null);
        timestampText.Owner.SetActive(snapshot is not null);
        if (snapshot is null)
            return;

        timestampText.Text = snapshot.localisedDateTimeString;
        LanguageManager.SetText(spentText, Money.Of(snapshot.totalSpent));
        linkCountText.Text = Numbers.Of(snapshot.graphSave.links.Count);
        wheelCountText.Text = Numbers.Of(snapshot.graphSave.wheels.Count);
    }
}
