namespace Veskarin.Content;

/// <summary>Where riders start, finish and turn round.</summary>
public static class RouteItems
{
    public const MapItemType SpawnerType = MapItemType.riderAction01;
    public const MapItemType WayDownType = MapItemType.riderAction02;
    public const MapItemType WayUpType = MapItemType.riderAction03;

    /// <summary>The name of the label that counts riders across the finish line.</summary>
    public const string FinishCounter = "FinishCounter";

    /// <summary>A rider higher than this has missed the finish.</summary>
    private const float GateHeight = 6;

    public static Template[] All =>
    [
        FinishLine,
        Spawner,
        Tunnel(WayDownType, RiderTexts.WayDown, SlopeChange.UpToDown, Palette.Blue),
        Tunnel(WayUpType, RiderTexts.WayUp, SlopeChange.DownToUp, Palette.Orange),
    ];

    private static Template FinishLine => MapItemKit.Template(MapItemType.endZone, root =>
    {
        root.Showing("Arch", RouteModels.FinishArch);
        Gate(root, "gate1", x: -0.4f, bottom: -1, top: GateHeight);
        Gate(root, "gate2", x: +0.4f, bottom: -1, top: GateHeight);
        Gate(root, "gatemiss", x: 0, bottom: GateHeight + 1.5f, top: 100);

        // Its two gates are told apart by their sides, so it is never mirrored.
        var item = Upright(new MapItem { canFlipX = false }, MapItemType.endZone, RiderTexts.Finish).Framed();
        root.AsMapItem(item);
        RouteScreens.AddFinishCounter(root);
        return root;
    });

    private static Template Spawner => MapItemKit.Template(SpawnerType, root =>
    {
        var spawner = new SkierSpawner
        {
            spawnOffset = new Vector2(0, 0.5f),
            vehicles = [VehicleIndex.Skis, VehicleIndex.Snowboard],
            mTimeBetweenSpawn = 5,
            lifeTime = 60,
            maxCount = 5,
        };
        root.Showing("Gate", RouteModels.StartGate);
        root.AsMapItem(Upright(spawner, SpawnerType, RiderTexts.Spawner));
        RouteScreens.AddSpawnerPanel(spawner);
        return root;
    });

    /// <summary>One tunnel mouth on each slope: riders go into one and come out of the other.</summary>
    private static Template Tunnel(MapItemType type, LanguageKey name, SlopeChange change, Color colour) =>
        MapItemKit.Template(type, root =>
        {
            var model = RouteModels.Tunnel(colour);
            var item = Upright(new DoubleSlopeMapItem(), type, name);
            var near = root.Showing("Up slope", model);
            item.icon = MapItemKit.Icon(near);
            root.AsMapItem(item);

            var far = item.downSlopeItem = root.Showing("Down slope", model).At(0, 0, 10);
            var (entrance, exit) = change == SlopeChange.UpToDown ? (near, far) : (far, near);
            entrance.With(
                new BoxCollider { IsTrigger = true, Size = new(0.4f, 5), Offset = new(0, 2) },
                new SlopeDispenser { slopeChange = change, outGate = exit });
            return root;
        });

    private static T Upright<T>(T item, MapItemType type, LanguageKey name) where T : MapItem
    {
        (item.lockZZero, item.canRotateZ) = (true, false);
        return item.Named(type, name, MapItemCatalogue.Course, "Play_Place_Rider").Rigid();
    }

    // On the riders' own layer, where those on their way down the other slope cannot set it off.
    private static void Gate(SceneObject line, string name, float x, float bottom, float top) =>
        line.Child(name).At(x, (bottom + top) / 2).OnLayer(Layers.Rider)
            .With(new BoxCollider { IsTrigger = true, Size = new(0.2f, top - bottom) }, new RiderDeleteZone());
}
