using System.Runtime.InteropServices;

namespace Tovrin.TerrainGeneration;

/// <summary>Sorts triangles into bands by their steepness and makes flat-shaded meshes of each band.</summary>
public sealed class MeshFormer
{
    private const int maxVerticesPerMesh = 63000;
    private const float LevelMottle = 0.02f;
    private const float CliffMottle = 0.28f;

    private readonly List<List<Vector3>> mBands = [];
    private readonly List<Vector3> mTemplateMesh = [];
    private IReadOnlyList<Material> steepnessMaterials = [];
    private IReadOnlyList<float> steepnessThresholds = [];
    private int mTemplateWidth;
    private int mTemplateDepth;

    private int bandCount => Math.Min(steepnessMaterials.Count, steepnessThresholds.Count);

    public void SetSteepnessMaterials(IReadOnlyList<Material> materials, IReadOnlyList<float> thresholds) =>
        (steepnessMaterials, steepnessThresholds) = (materials, thresholds);

    public void BeginMesh()
    {
        while (mBands.Count < bandCount)
            mBands.Add([]);
        foreach (var band in mBands)
            band.Clear();
    }

    /// <summary>Adds a clockwise triangle to the band of its steepness.</summary>
    public void MakeTri(Vector3 v1, Vector3 v2, Vector3 v3) => mBands[findSubMaterial(v1, v2, v3)].AddRange(v1, v2, v3);

    /// <summary>Adds a quad, or the one triangle that is left of it where two columns of a grid merge.</summary>
    public void MakeFace(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4)
    {
        if (p1 != p2)
            MakeTri(p2, p1, p4);
        if (p3 != p4)
            MakeTri(p2, p4, p3);
    }

    /// <summary>Starts a grid of points, to be filled by <see cref="TemplateMeshVertexHeight"/>.</summary>
    public void BeginTemplateMesh(int xSize, int zSize)
    {
        (mTemplateWidth, mTemplateDepth) = (xSize, zSize);
        CollectionsMarshal.SetCount(mTemplateMesh, xSize * zSize);
    }

    public void TemplateMeshVertexHeight(int x, int z, Vector3 vertex) =>
        mTemplateMesh[z + x * mTemplateDepth] = vertex;

    /// <summary>Meshes the grid under the parent, pausing between columns when the frame's time is spent.</summary>
    public IEnumerable<Wait> EndTemplateMesh(
        SceneObject parent, FrameBudget budget, bool visible, bool colliders, bool shadows)
    {
        BeginMesh();
        for (var x = 0; x < mTemplateWidth - 1; x++)
        {
            for (var z = 0; z < mTemplateDepth - 1; z++)
                MakeFace(point(x, z), point(x + 1, z), point(x + 1, z + 1), point(x, z + 1));
            if (budget.ShouldPause())
                yield return Wait.Frame;
        }

        FormMesh(parent, visible, colliders, shadows);
    }

    /// <summary>Turns the collected triangles into objects under the parent, on its layer and with its tag.</summary>
    public void FormMesh(SceneObject parent, bool visible, bool colliders, bool shadows)
    {
        for (var band = 0; band < bandCount; band++)
        {
            var vertices = CollectionsMarshal.AsSpan(mBands[band]);
            for (var first = 0; first < vertices.Length; first += maxVerticesPerMesh)
            {
                var piece = parent.Child($"mesh {band}.{first / maxVerticesPerMesh}");
                (piece.Layer, piece.Tag) = (parent.Layer, parent.Tag);
                var count = Math.Min(maxVerticesPerMesh, vertices.Length - first);
                var mesh = facetedMesh(piece.Name, vertices.Slice(first, count));
                var material = steepnessMaterials[band];
                piece.Add(new MeshRenderer(mesh, material) { Enabled = visible, CastsShadows = shadows });
                if (colliders)
                    piece.Add(new MeshCollider3D { Mesh = mesh });
            }
        }
    }

    /// <summary>The angle between a face's normal and straight up, in degrees; 90 for a face without area.</summary>
    public static float findNormalAngle(Vector3 v1, Vector3 v2, Vector3 v3) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Cross(v3 - v2, v1 - v2).Normalized().Y, -1, 1)));

    /// <summary>The steeper, the more mottled: light alone leaves a cliff blank, for its faces look one way.</summary>
    private static Mesh facetedMesh(string name, ReadOnlySpan<Vector3> vertices)
    {
        var (shades, dice) = (new Color[vertices.Length], new Rng(0));
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var steepness = MathF.Min(1, findNormalAngle(vertices[i], vertices[i + 1], vertices[i + 2]) / 90);
            var mottle = float.Lerp(LevelMottle, CliffMottle, steepness * steepness * steepness);
            shades.AsSpan(i, 3).Fill(Color.White.Shaded(1 - mottle * dice.Value()));
        }

        return new Mesh(name, [.. vertices], [.. Enumerable.Range(0, vertices.Length)]) { Colors = shades };
    }

    private int findSubMaterial(Vector3 v1, Vector3 v2, Vector3 v3)
    {
        var angle = findNormalAngle(v1, v2, v3);
        var band = 0;
        while (band < bandCount - 1 && steepnessThresholds[band] < angle)
            band++;
        return band;
    }

    private Vector3 point(int x, int z) => mTemplateMesh[z + x * mTemplateDepth];
}
