namespace Veskarin.Content;

/// <summary>The lifts' stations as map items.</summary>
public static class HutItems
{
    public static Template[] All =>
    [
        Hut(MapItemType.startHut, ItemTexts.ChairStart, () => Huts.ChairStart(), swapsTo: MapItemType.endHut),
        Hut(MapItemType.endHut, ItemTexts.ChairEnd, Huts.ChairEnd, swapsTo: MapItemType.startHut),
        Hut(MapItemType.hut1, ItemTexts.DragStart, () => Huts.DragStart(), swapsTo: MapItemType.hut2),
        Hut(MapItemType.hut2, ItemTexts.DragEnd, Huts.DragEnd, swapsTo: MapItemType.hut1),
        Hut(MapItemType.hut3, ItemTexts.GondolaStart, Huts.GondolaStart, swapsTo: MapItemType.hut4),
        Hut(MapItemType.hut4, ItemTexts.GondolaEnd, Huts.GondolaEnd, swapsTo: MapItemType.hut3),
        Hut(MapItemType.hut5, ItemTexts.BareChairStart, () => Huts.ChairStart(conveyor: false)),
        Hut(MapItemType.hut6, ItemTexts.BareDragStart, () => Huts.DragStart(conveyor: false)),
    ];

    /// <summary>Those that come in pairs can also be a level's stock, in which either serves as the other.</summary>
    private static Template Hut(
        MapItemType type, LanguageKey name, Func<SceneObject> station, MapItemType swapsTo = MapItemType.none) =>
        MapItemKit.Template(type, _ =>
        {
            var root = station();
            var item = new HutItem
            {
                otherHut = swapsTo,
                limitedResource = swapsTo != MapItemType.none,
                cost = ItemTuning.HutCost,
                canRotateZ = false,
                lockZZero = true,
                snowLayer = root.FindDescendant("Snow"),
                halos = [.. root.FindAllInChildren<PointLight>()],
            };
            item.Named(type, name, MapItemCatalogue.Lifts, "Play_Place_Hut").Rigid().Framed();

            // The box leaves out the conveyor, so that riders can be placed on it.
            return root.AsMapItem(item, new HutInteraction(), around: root.FindDescendant("Building"));
        });
}
