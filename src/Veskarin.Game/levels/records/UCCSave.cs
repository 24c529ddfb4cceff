namespace Tovrin.Sandbox;

/// <summary>One build of the player's: the structure, the map items placed in build mode and the rope routes.</summary>
public sealed class UCCSave
{
    public string? label;

    /// <summary>When the record was made, in seconds since the start of year 1, universal time.</summary>
    public double timestamp = Boot.Host.Now.ToEpoch();

    public int totalSpent;
    public GraphSave graphSave = new();
    public MapItemsData inGameMapItemSave = [];
    public List<ManualRopeSave?> ropeSaves = [];

    public UCCSave()
    {
    }

    /// <summary>A new record that shares the other's contents, but not its label, cost or time.</summary>
    public UCCSave(UCCSave other) =>
        (graphSave, inGameMapItemSave, ropeSaves) = (other.graphSave, other.inGameMapItemSave, other.ropeSaves);

    public string localisedDateTimeString => timestamp == 0
        ? ""
        : Numbers.Moment(DateTimeExtensions.FromEpoch(timestamp));

    /// <summary>Tells where the money spent on the build now is counted: build mode's budget, as it is set up.</summary>
    public static void CountSpentWith(Func<int> spent) => Boot.Local<Spending>().spent = spent;

    /// <summary>A record of what stands in the scene now.</summary>
    public static UCCSave SaveNew()
    {
        var build = new UCCSave { totalSpent = Boot.Local<Spending>().spent() };
        build.TakeFromScene();
        return build;
    }

    /// <summary>Replaces the contents by what stands in the scene now.</summary>
    public void TakeFromScene()
    {
        graphSave = Graph.Save();
        inGameMapItemSave = BuiltItems.Save();
        ropeSaves = LiftManager.GetRopeSaves();
    }

    // Replaced rather than emptied, because a copy of this record shares its contents.
    public void Clear() => (graphSave, inGameMapItemSave, ropeSaves) = (new GraphSave(), [], []);

    public bool HasItems() => graphSave.GraphItemCount > 0 || inGameMapItemSave.Count > 0;

    /// <summary>Whether the two builds differ. Label, time and cost take no part.</summary>
    public bool NotSameAs(UCCSave? other) =>
        other is null
        || ropeSaves.Count != other.ropeSaves.Count
        || ropeSaves.Zip(other.ropeSaves).Any(ropes => ropes.First?.NotSameAs(ropes.Second) ?? ropes.Second != null)
        || other.graphSave.NotSameAs(graphSave)
        || !inGameMapItemSave.SequenceEqual(other.inGameMapItemSave);

    public bool NotSameAs(List<UCCSave> others) => others.TrueForAll(NotSameAs);

    private sealed class Spending
    {
        public Func<int> spent = () => 0;
    }
}
