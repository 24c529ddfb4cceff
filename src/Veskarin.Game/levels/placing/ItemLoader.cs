namespace Tovrin.Sandbox;

/// <summary>Turns a level's item records back into items, yielding often enough to keep the frame rate up.</summary>
internal sealed class ItemLoader(BuildEditMode tab)
{
    private const float DuplicateWithin = 0.01f;

    public IEnumerator<Wait> Load(MapItemsData? records)
    {
        tab.Clear();
        var sliceStart = Boot.Host.StopwatchMilliseconds;

        // Floating blocks come first, since other items may stand on them.
        foreach (var record in (records ?? []).OrderByDescending(IsFloatingBlock))
        {
            LoadOnItsOwn(record);
            if (Boot.Host.StopwatchMilliseconds - sliceStart < 1000 / tab.minLoadFps)
                continue;

            yield return Wait.Frame;
            sliceStart = Boot.Host.StopwatchMilliseconds;
        }
    }

    private static bool IsFloatingBlock(MapItemData? record) =>
        record?.type is >= MapItemType.floatingBlock1 and <= MapItemType.floatingBlock13;

    /// <summary>A record that cannot be read is left out, and the rest still load.</summary>
    private void LoadOnItsOwn(MapItemData? record)
    {
        if (record is null)
        {
            LeftOut.Record(LeftOutKind.MapItem, "Skipping an empty item record");
            return;
        }

        if (!record.HasSoundPose())
        {
            LeftOut.Record(LeftOutKind.MapItem, $"Skipping a damaged item: {record}", record.position.XY);
            return;
        }

        try
        {
            Load(record);
        }
        catch (Exception error)
        {
            LeftOut.Record(
                LeftOutKind.MapItem, $"Skipping an item that would not load: {record}\n{error}", record.position.XY);
        }
    }

    private void Load(MapItemData record)
    {
        if (tab.mMapItems.Exists(other => Vector3.Distance(other.position, record.position) < DuplicateWithin))
        {
            Log.Info("Skipping due to duplicate!");
            return;
        }

        if (TemplateFor(record)?.Spawn(tab.gameItemParent) is not { } item)
        {
            LeftOut.Record(LeftOutKind.MapItem, $"Map item:{record.type} could not be found!", record.position.XY);
            return;
        }

        try
        {
            item.Load(record);
        }
        catch
        {
            item.Delete();
            throw;
        }

        tab.mMapItems.Add(item);
        if (GameModeManager.CurrentGameModeType != GameModeType.MapEditor)
            FlatColourMerge.Apply(item.Owner);
    }

    /// <summary>In season, riders and scenery dress up; anything else might change how the level plays.</summary>
    private MapItem? TemplateFor(MapItemData record)
    {
        var template = tab.GetMapItem(record.type);
        var dressesUp = template is { christmasType: not MapItemType.none }
            && (template.DressesUpAnywhere() || record.placementType == MapItemPlaceType.scenery);
        return dressesUp && ChristmasTime.isChristmas ? tab.GetMapItem(template!.christmasType) : template;
    }
}
