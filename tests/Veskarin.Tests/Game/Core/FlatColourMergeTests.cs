/*
 * Bakes the flat material colours of an item's renderers into vertex colours and emission of a
 * single-submesh mesh, through FlatColourMerge.Apply. Its result is compared with the number of
 * renderers merged, so 0 means that nothing changed. The tests share one square and two materials,
 * and differ in what they hang under the root.
 */
namespace Veskarin.Tests.Core;

/// <summary>Baking the flat colours of an item into one mesh.</summary>
public sealed class FlatColourMergeTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly Material red = new(Color.Red);
    private readonly Material lamp = new(Color.Blue) { Emission = Color.Green };
    /// <summary>
    /// Each triangle is a submesh of its own, so a renderer of this mesh takes two materials.
    /// </summary>
    private readonly Mesh square = new("Square", Mesh.Quad().Vertices, [0, 1, 2], [0, 2, 3]) { IsAsset = true };

    [Fact]
    public void Copies_of_an_item_share_one_baked_mesh_and_merge_only_once()
    {
        MeshRenderer first = new(square, red, lamp), second = new(square, red, lamp);
        // The second renderer sits on an inactive child and must still be counted and merged.
        var root = new SceneObject().With(first).With(new SceneObject().With(second).Inactive());

        Assert.Equal(2, FlatColourMerge.Apply(root));
        Assert.Equal(0, FlatColourMerge.Apply(root));

        var baked = first.Mesh!;
        Assert.Same(baked, second.Mesh);
        Assert.True(FlatColourMerge.IsMerged(Assert.Single(first.SharedMaterials)));
        var corners = Assert.Single(baked.SubMeshes);
        // Corners 0 and 2 belong to both triangles but need red in one and blue in the other, so
        // positions are compared through the indices and not by vertex number.
        Assert.Equal(square.Triangles.Select(i => square.Vertices[i]), corners.Select(i => baked.Vertices[i]));
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Red, 3), .. Enumerable.Repeat(Color.Blue, 3)], corners.Select(baked.ColorAt));
        Assert.Equal([0, 0, 0, 1, 1, 1], corners.Select(i => baked.EmissionAt(i).G));
    }

    [Fact]
    public void A_material_that_changed_since_the_last_level_is_baked_anew()
    {
        FlatColourMerge.Apply(new SceneObject().With(new MeshRenderer(square, red, lamp)));
        // The material object stays the same and only its colour changes, so reusing a bake by
        // material identity alone would leave the later mesh red.
        red.Color = Color.Grey;
        var later = new MeshRenderer(square, red, lamp);

        FlatColourMerge.Apply(new SceneObject().With(later));

        Assert.Equal(Color.Grey, later.Mesh!.ColorAt(0));
    }

    [Fact]
    public void What_could_not_look_the_same_afterwards_is_left_alone()
    {
        var recoloured = new MeshRenderer(square, red, lamp);
        recoloured.Material.Color = Color.Grey;
        var root = new SceneObject();
        root.Child("See-through").With(new MeshRenderer(square, red, new Material { Alpha = 0.5f }));
        root.Child("Textured").With(new MeshRenderer(square, red, new Material { Texture = new Texture(1, 1) }));
        root.Child("Shaped at run time").With(new MeshRenderer(square.Copy(), red, lamp));
        // The renderer is on a child of the carpet, so the exclusion has to reach below the object
        // that carries the component.
        root.Child("Excluded").With(new MagicCarpet()).Child("Belt").With(new MeshRenderer(square, red, lamp));
        root.Child("Pointable").With(new ObjectInteraction(), recoloured).Child("Part")
            .With(new MeshRenderer(square, red, lamp));

        Assert.Equal(0, FlatColourMerge.Apply(root));
    }

    public void Dispose() => host.Dispose();

    private sealed class MagicCarpet : Component;
}
