namespace Morlund;

/// <summary>
/// Bakes the plain materials of placed items into their vertices, so that they all share one material.
/// </summary>
public static class FlatColourMerge
{
    /// <summary>
    /// These components recolour or reshape what lies under them, which a baked mesh could not follow.
    /// </summary>
    private static readonly IReadOnlySet<string> EXCLUDED_SCRIPTS = new HashSet<string>
    {
        "VehicleColourComponent", "GondolaController", "FloatingBlock", "JumpNode", "PersonBodyPart", "SurfaceEffector",
        "SlopeBlock", "MagicCarpet", "MeshFormer", "PlayTerrainBlock", "MountainGenerator",
    };

    private static State Shared => Boot.Local<State>();

    public static bool IsMerged(Material? material) => material == Shared.sMaterial;

    /// <summary>
    /// Merges what can be merged under a root, active or not, and answers how many renderers that was.
    /// </summary>
    public static int Apply(SceneObject? root)
    {
        if (root is null)
            return 0;

        var pointables = root.FindAllInChildren<ObjectInteraction>(includeInactive: true);
        var recoloured = pointables.Select(RenderersUnder).Where(group => group.Exists(HasOwnMaterial))
            .SelectMany(group => group);
        var merged = RenderersOutsideExcluded(root).Where(CanMerge).Except(recoloured.OfType<MeshRenderer>()).ToList();
        foreach (var renderer in merged)
        {
            renderer.Mesh = MergedMesh(renderer.Mesh!, [.. renderer.SharedMaterials.Select(Surface.Of)]);
            renderer.SharedMaterial = Shared.sMaterial;
        }

        // Highlighting would otherwise put the old materials back when it ends.
        foreach (var pointable in pointables.Where(pointable => RenderersUnder(pointable).Intersect(merged).Any()))
            pointable.SaveSharedMaterials();
        return merged.Count;
    }

    private static List<Renderer> RenderersUnder(ObjectInteraction pointable) =>
        pointable.Owner.FindAllInChildren<Renderer>(includeInactive: true);

    private static bool HasOwnMaterial(Renderer renderer) =>
        renderer.SharedMaterials.Any(material => material.IsInstance);

    private static IEnumerable<MeshRenderer> RenderersOutsideExcluded(SceneObject root) =>
        root.Components.Any(component => EXCLUDED_SCRIPTS.Contains(component.GetType().Name))
            ? []
            : root.FindAll<MeshRenderer>().Concat(root.Children.SelectMany(RenderersOutsideExcluded));

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer.Mesh is { IsAsset: true } mesh
        && mesh.SubMeshes.Length == renderer.SharedMaterials.Length
        && renderer.SharedMaterials.All(
            material => material is { IsInstance: false, IsBlended: false, Unlit: false, DoubleSided: false });

    // Found by the colours rather than by the materials, which may have changed since an earlier level used them.
    private static Mesh MergedMesh(Mesh source, Surface[] surfaces)
    {
        var key = (source, string.Join('_', surfaces));
        return Shared.sCache.TryGetValue(key, out var known) ? known : Shared.sCache[key] = Bake(source, surfaces);
    }

    private static Mesh Bake(Mesh source, Surface[] surfaces)
    {
        // A vertex on the border of two sub-meshes is needed once in each colour.
        var vertices = new OrderedDictionary<(int SubMesh, int Vertex), int>();
        int[] triangles =
            [.. source.SubMeshes.SelectMany((corners, subMesh) => corners.Select(corner => IndexOf(subMesh, corner)))];
        return new Mesh(
            $"{source.Name} (flat colour)", [.. vertices.Keys.Select(from => source.Vertices[from.Vertex])], triangles)
        {
            Colors = [.. vertices.Keys.Select(from => source.ColorAt(from.Vertex) * surfaces[from.SubMesh].albedo)],
            Emissions =
                [.. vertices.Keys.Select(from => source.EmissionAt(from.Vertex) + surfaces[from.SubMesh].emission)],
        };

        int IndexOf(int subMesh, int vertex)
        {
            vertices.TryAdd((subMesh, vertex), vertices.Count, out var index);
            return index;
        }
    }

    private readonly record struct Surface(Color albedo, Color emission)
    {
        public static Surface Of(Material material) => new(material.Color, material.Emission);
    }

    private sealed class State
    {
        public readonly Material sMaterial = new() { Name = "FlatColourStandard" };
        public readonly Dictionary<(Mesh, string), Mesh> sCache = [];
    }
}
