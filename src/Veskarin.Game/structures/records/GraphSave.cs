/*
 * Holds the node, link and wheel records of one structure, copies them into new lists, and tells
 * whether two structures differ noticeably.
 */
namespace Tovrin.Builder;

/// <summary>The record of a whole structure. Loading rebuilds the nodes from the ends of links and wheels.</summary>
public sealed class GraphSave
{
    private const float SamePlace = 0.01f;

    public int id;
    public string? label;
    public List<NodeSave> nodes = [];
    public List<LinkSave> links = [];
    public List<WheelSave> wheels = [];

    public GraphSave()
    {
    }

    public GraphSave(GraphSave other)
    {
        id = other.id;
        // The lists are new but the records in them are shared, so a change to a record shows in
        // both copies.
        nodes = [.. other.nodes];
        links = [.. other.links];
        wheels = [.. other.wheels];
    }

    public int GraphItemCount => links.Count + wheels.Count;

    /// <summary>
    /// Wheels are compared by count alone, links by their sorted kinds, and nodes pairwise in list
    /// order, where a shift of 0.005 passes and 0.01 counts as a change.
    /// </summary>
    public bool NotSameAs(GraphSave? otherGraphSave) =>
        otherGraphSave == null
        || wheels.Count != otherGraphSave.wheels.Count
        || nodes.Count != otherGraphSave.nodes.Count
        || !LinkKinds().SequenceEqual(otherGraphSave.LinkKinds())
        || nodes.Zip(otherGraphSave.nodes, (a, b) => Vector2.Distance(a.position, b.position) >= SamePlace)
            .Contains(true);

    public override string ToString() => id.ToString();

    private IEnumerable<GraphItemType> LinkKinds() => links.Select(link => link.graphItemType).Order();
}
