namespace Tovrin.Tutorials.Actions;

/// <summary>
/// See-through copies of parts and map items that show the player what to do. A copy is made a ghost before it
/// enters the scene, so that it never registers with the structure, counts towards the budget or can be picked.
/// </summary>
public static class TutorialGhost
{
    /// <summary>A ghost of a part of the catalogue, at the origin.</summary>
    public static SceneObject Part(GraphItemType kind, GraphType structure)
    {
        var copy = ResourceManager.GetResourceTemplate<GraphItem>(kind, structure)!.Owner.CloneDormant();
        copy.Get<GraphItem>().SetAsGhost();
        return enter(copy);
    }

    public static SceneObject Bolt(Vector3 at, GraphType structure = GraphType.Tower)
    {
        var bolt = Part(GraphItemType.Bolt, structure);
        bolt.Transform.Position = at;
        return bolt;
    }

    /// <summary>A ghost of a map item, standing where the item would stand if it were placed at the point.</summary>
    public static SceneObject Item(MapItem template, Vector3 position)
    {
        var copy = template.Owner.CloneDormant();
        var item = copy.Get<MapItem>();
        (item.isGhost, item.placementType) = (true, MapItemPlaceType.gameItem);
        item.position = position;
        item.UpdatePosition();
        item.SetAsGhost();
        return enter(copy);
    }

    /// <summary>Lays a link-shaped object, one unit long on its own y, from one point to another.</summary>
    public static void ScaleLink(Vector3 p1, Vector3 p2, SceneObject link) => ScaleLink(p1, p2, link, null);

    /// <param name="width">The link's width, where it is to be set; else the object keeps its own.</param>
    public static void ScaleLink(Vector3 p1, Vector3 p2, SceneObject link, float? width)
    {
        var transform = link.Transform;
        var along = (p2 - p1).XY;
        var scale = transform.LocalScale;
        transform.LocalScale = new Vector3(width ?? scale.X, along.Length(), scale.Z);
        transform.Rotation = Rotations.FromEuler(new Vector3(0, 0, angleOf(along) + 90));
        transform.Position = (p1 + p2) / 2;
    }

    /// <summary>Moves a point towards a target by at most a step, landing on the target when it is nearer.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var distance = gap.Length();
        return distance <= step || distance == 0 ? to : from + gap / distance * step;
    }

    /// <summary>Whether a travelling ghost has arrived.</summary>
    public static bool Reached(Vector3 point, Vector3 target) => Vector3.Distance(point, target) < 0.00001f;

    public static void Destroy(SceneObject? ghost)
    {
        if (ghost is not null && ghost.IsAlive())
            ghost.Destroy();
    }

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float angleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    // Only the pictures stay: bodies, colliders, joints and behaviours would act on the level.
    private static SceneObject enter(SceneObject ghost)
    {
        foreach (var component in ghost.FindAllInChildren<Component>(includeInactive: true))
        {
            if (component is not Renderer or ParticleEmitter)
                component.Remove();
        }
        return Scene.Add(ghost);
    }
}
