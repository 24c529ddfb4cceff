/*
 * Searches the graph's links or entities, by the step's type, for an approved, undeleted part of
 * exactly that type at the step's points. The graph is searched anew on each call, so an undone
 * part stops counting at once.
 */
namespace Tovrin.Tutorials.Actions;

/// <summary>Whether a step's part stands in the structure, built by the player and let through by the tutorial.</summary>
public static class BuiltParts
{
    private const float Near = 0.01f;

    public static bool Stands(BuildData step)
    {
        if (GraphItem.CheckType(step.type, GraphItemType.Link))
        {
            foreach (var link in Graph.links)
            {
                if (counts(link, step.type) && link is { node1: { } a, node2: { } b } && joins(a.position, b.position, step))
                    return true;
            }
        }
        else if (GraphItem.CheckType(step.type, GraphItemType.Entity))
        {
            foreach (var entity in Graph.entities)
            {
                if (counts(entity, step.type) && entity.position.Approx(step.p1, Near))
                    return true;
            }
        }
        // A type that is neither link nor entity also ends up here.
        return false;
    }

    private static bool counts(GraphItem part, GraphItemType type) =>
        part.graphItemType == type && part.tutorialApproved && !part.isDeleted;

    /// <summary>
    /// The ends match in either order, so a step from (0, 0) to (2, 0) accepts a link drawn from
    /// (2, 0) to (0, 0).
    /// </summary>
    private static bool joins(Vector2 a, Vector2 b, BuildData step) =>
        (a.Approx(step.p1, Near) && b.Approx(step.p2, Near)) || (a.Approx(step.p2, Near) && b.Approx(step.p1, Near));
}
