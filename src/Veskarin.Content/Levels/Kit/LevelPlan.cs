namespace Veskarin.Content;

/// <summary>Writes a level. Only what it allows may be built, and only what it asks for counts.</summary>
/// <example><code>
/// new LevelPlan("Over the Gully", new SlopePlan(90).Flat(0, 22, 12).Through((38, 15)).Flat(58, 78, 24))
///     .Lift(from: 16, to: 62).Foundations(36, 39).Rider(5).Finish(70).Woods(40)
///     .Allow(GraphItemType.Plank).Allow(GraphItemType.Wheel, 2).Budget(2000)
///     .To&lt;CampaignLevel&gt;();
/// </code></example>
public sealed class LevelPlan(string name, SlopePlan slope)
{
    /// <summary>Scenery is dropped from above any mountain, onto whatever ground the seed has made.</summary>
    private const float Sky = 500;

    private readonly MetaData meta = new() { title = name, style = MountainShapes.Alpine.Name };
    private readonly MapItemsData items = [];
    private readonly Dictionary<MapItemType, int> stocks = [];
    private readonly Dictionary<ObjectiveType, ObjectiveData> objectives = [];
    private SlopePlan? downSlope;
    private int seed = name.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public SlopePlan Slope => slope;

    public IReadOnlyList<MapItemData> Items => items;

    public LevelPlan Weather(StyleSettings weather) => Do(() => meta.environment = weather.Name);

    public LevelPlan Graded(LevelType type, LevelDifficulty difficulty = LevelDifficulty.Green) =>
        Do(() => (meta.type, meta.difficulty) = (type, difficulty));

    /// <summary>Other hills and woods than those that the level's name gives.</summary>
    public LevelPlan Seed(int value) => Do(() => seed = value);

    /// <summary>A way down that differs from the way up.</summary>
    public LevelPlan DownSlope(SlopePlan line) => Do(() => downSlope = line);

    /// <summary>Stands any record in the play plane: on the ground at x or, if it floats, at a height.</summary>
    public LevelPlan Item(MapItemData record, float x, float? y = null, bool mirrored = false, float size = 1)
    {
        record.position = new Vector3(x, y ?? slope.HeightAt(x), BuildEditMode.GAME_ITEM_Z);
        record.placementType = MapItemPlaceType.gameItem;
        record.scale = Scale(record.type, size) * new Vector3(mirrored ? -1 : 1, 1, 1);
        return Do(() => items.Add(record));
    }

    public LevelPlan Item(MapItemType type, float x, float? y = null, bool mirrored = false, float size = 1) =>
        Item(new MapItemData { type = type }, x, y, mirrored, size);

    /// <summary>The two huts of a lift, each on a flat stretch. They face each other whichever way it runs.</summary>
    public LevelPlan Lift(
        float from, float to, MapItemType start = MapItemType.startHut, MapItemType end = MapItemType.endHut) =>
        Item(start, from, mirrored: to < from).Item(end, to, mirrored: to < from);

    /// <summary>Fixed anchors, which snap to the grid: give multiples of 0.5.</summary>
    public LevelPlan Foundations(params float[] xs) =>
        xs.Aggregate(this, (plan, x) => plan.Item(MapItemType.foundation01, x));

    /// <summary>Where the anchor of a foundation at x is.</summary>
    public (float X, float Y) Anchor(float x) => Above(x, CourseItems.AnchorOffset.Y);

    /// <summary>The point at a height over the ground.</summary>
    public (float X, float Y) Above(float x, float height) => (x, slope.HeightAt(x) + height);

    /// <summary>A rider on one of the <see cref="VehicleIndex"/> vehicles, leaning with the ground.</summary>
    public LevelPlan Rider(
        float x, int vehicle = VehicleIndex.Skis, MapItemType kind = MapItemType.rider1, bool mirrored = false)
    {
        var lean = new Vector2(1, slope.HeightAt(x + 0.5f) - slope.HeightAt(x - 0.5f)).Angle;
        var record = new PersonItemData { type = kind, vehicle = vehicle, rotation = Rotations.AboutZ(lean) };
        return Item(record, x, mirrored: mirrored);
    }

    /// <summary>Releases a rider every so many seconds, each to stay for so many.</summary>
    public LevelPlan Spawner(
        float x, int every, int life, int most, int[] vehicles, bool mirrored = false, bool downSlope = false)
    {
        var record = new SkierSpawnerData
        {
            type = RouteItems.SpawnerType,
            vehicles = [.. vehicles],
            downslope = downSlope,
            timeBetweenSpawn = every,
            lifeTime = life,
            maxCount = most,
        };
        return Item(record, x, mirrored: mirrored);
    }

    /// <summary>The tunnels that send riders from the top down the other slope, and from the bottom up again.</summary>
    public LevelPlan Circuit(float top, float bottom) =>
        Item(RouteItems.WayDownType, top).Item(RouteItems.WayUpType, bottom);

    public LevelPlan Finish(float x, bool mirrored = false) => Item(MapItemType.endZone, x, mirrored: mirrored);

    public LevelPlan Medal(float x, float y, bool primary = false) =>
        Item(MapItemType.collectable1, x, y).Objective(ObjectiveType.Medal, primary);

    public LevelPlan Star(float x, float y, bool primary = false) =>
        Item(MapItemType.collectable2, x, y).Objective(ObjectiveType.Stars, primary);

    /// <summary>Decoration off the play plane. The slopes run along z -4 to 4 and 8 to 16.</summary>
    public LevelPlan Scenery(MapItemType type, float x, float z, float turn = 0, float size = 1) => Do(() =>
        items.Add(new MapItemData
        {
            type = type,
            position = new Vector3(x, Sky, z),
            rotation = Rotations.FromEuler(y: turn),
            scale = Scale(type, size),
            placementType = MapItemPlaceType.scenery,
        }));

    /// <summary>Clumps of trees, with the odd rock, between and behind the slopes.</summary>
    public LevelPlan Woods(int count, params MapItemType[] kinds)
    {
        kinds = kinds.Length > 0
            ? kinds
            : [MapItemType.tree1, MapItemType.tree1, MapItemType.tree2, MapItemType.tree3, MapItemType.rock1];
        var dice = new Rng(seed + items.Count);
        var clump = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            if (i % 4 == 0)
                clump = new Vector2(dice.Range(3, slope.Width - 3), dice.Chance(0.3f) ? 6 : dice.Range(21f, 44f));
            var spot = clump + Vectors.Direction(i * 97 + dice.Range(0f, 30f)) * new Vector2(4, clump.Y < 8 ? 1 : 4);
            if (HasRoomForATree(spot))
                Scenery(dice.Pick(kinds), spot.X, spot.Y, dice.Range(0f, 360f), dice.Range(0.7f, 1.1f));
        }

        return this;
    }

    public LevelPlan Allow(GraphItemType part, int amount = Limit.Unlimited) =>
        Do(() => meta.maxResources.Add(new ResourceMaxPair(part, amount)));

    public LevelPlan Allow(MapItemType item, int amount = Limit.Unlimited) => Do(() => stocks[item] = amount);

    /// <summary>Every part, and the player's own foundations, without limit.</summary>
    public LevelPlan AllowEverything() => Enum.GetValues<GraphItemType>()
        .Where(part => part > GraphItemType.Link && part != GraphItemType.Entity)
        .Aggregate(Allow(MapItemType.foundation02), (plan, part) => plan.Allow(part));

    /// <summary>Switches an objective on. A primary one must be met to finish; any other earns a medal.</summary>
    public LevelPlan Objective(ObjectiveType type, bool primary = false, int number = 0) =>
        Do(() => objectives[type] =
            new ObjectiveData { type = type, active = true, primary = primary, number = number });

    public LevelPlan RidersToTop(int count) => Objective(ObjectiveType.RiderToTop, primary: true, count);

    public LevelPlan Budget(int amount, bool primary = false) => Objective(ObjectiveType.Budget, primary, amount);

    /// <summary>The level. Unless the plan says otherwise, one rider has to reach the top.</summary>
    public T To<T>() where T : Level, new()
    {
        if (!objectives.ContainsKey(ObjectiveType.RiderToTop))
            RidersToTop(1);

        // A stock or objective that a level does not mention would stay as the previous level left it.
        meta.maxMapItemResources =
        [
            .. MapItemCatalogue.Items.Where(item => item.limitedResource)
                .Select(item => new MapItemResourcePair(item.type, stocks.GetValueOrDefault(item.type))),
        ];
        var level = new T { Name = name, meta = meta, terrain = slope.ToRecord(seed, downSlope), items = items };
        level.objectives.objectives.AddRange(Enum.GetValues<ObjectiveType>()
            .Select(type => objectives.GetValueOrDefault(type) ?? new ObjectiveData { type = type }));
        return level;
    }

    private static Vector3 Scale(MapItemType type, float size) =>
        new(MapItemCatalogue.Find(type).canScale ? ItemPlacer.DefaultScale * size : 1);

    /// <summary>Not on a cliff, not down a gap, and not through a roof.</summary>
    private bool HasRoomForATree(Vector2 spot) =>
        MathF.Abs(slope.HeightAt(spot.X + 1) - slope.HeightAt(spot.X - 1)) < 3
        && !IsInAGap(spot.X)
        && !items.Exists(item => item.type is MapItemType.lodge1 or MapItemType.lodge2
            && Vector2.Distance(spot, new Vector2(item.position.X, item.position.Z)) < 8);

    /// <summary>
    /// Ground that the slope rises well above on both sides within a short way: a gap that the player bridges, where a
    /// tree's crown would stand up through the bridge and its props.
    /// </summary>
    private bool IsInAGap(float x)
    {
        const int Reach = 12;
        const float Depth = 3;
        var (left, right, floor) = (float.MinValue, float.MinValue, slope.HeightAt(x));
        for (var step = 1; step <= Reach; step++)
        {
            left = MathF.Max(left, slope.HeightAt(x - step));
            right = MathF.Max(right, slope.HeightAt(x + step));
        }

        return MathF.Min(left, right) - floor > Depth;
    }

    private LevelPlan Do(Action change)
    {
        change();
        return this;
    }
}
