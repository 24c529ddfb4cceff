/*
 * Builds the templates for the trees, rocks and floating blocks of the palette's Nature category.
 * All gathers them from Tree, Rock and Block, which hand MapItemKit.Template a builder that
 * receives a new root. A builder makes its item, hangs the models under a child scaled by
 * ModelScale, adds the 2D colliders and ends with AsMapItem, which measures the models and so has
 * to run once they are in place. For rocks and blocks, Solid shapes the root's collider and
 * returns the outline that the meshes are then made from.
 */
namespace Veskarin.Content;

/// <summary>Trees, rocks and floating blocks.</summary>
public static class NatureItems
{
    /// <summary>The scenery brush never draws the last of its templates, so that place goes to the rarest.</summary>
    public static Template[] All =>
    [
        Tree(MapItemType.tree1, ItemTexts.Pine, () => TreeModels.Pine, chance: 1),
        Tree(MapItemType.tree2, ItemTexts.Fir, () => TreeModels.Fir, chance: 0.7f),
        Tree(MapItemType.tree3, ItemTexts.Spruce, () => TreeModels.Spruce, chance: 0.6f),
        Tree(MapItemType.tree4, ItemTexts.Birch, () => TreeModels.Birch, chance: 0.08f),
        Tree(MapItemType.tree5, ItemTexts.Larch, () => TreeModels.Larch, chance: 0.15f),
        Tree(MapItemType.tree6, ItemTexts.DeadTree, () => TreeModels.Snag, chance: 0.05f),
        Rock(MapItemType.rock1, ItemTexts.Boulder,
            [(-1.5f, -0.8f), (1.5f, -0.8f), (1.8f, 0.4f), (1.3f, 1.4f), (0.3f, 1.9f), (-0.9f, 1.7f), (-1.7f, 0.7f)]),
        Rock(MapItemType.rock2, ItemTexts.Crag,
            [(-1.6f, -1), (1.7f, -1), (1.5f, 1.2f), (0.95f, 2.3f), (0.7f, 4), (-0.35f, 4.3f),
                (-0.9f, 2.9f), (-1.4f, 1.5f)]),
        Rock(MapItemType.rock3, ItemTexts.Slab,
            [(-2.8f, -0.8f), (2.7f, -0.8f), (2.9f, 0.5f), (2.3f, 1.35f), (0.2f, 1.15f), (-2.2f, 0.75f)]),
        Block(MapItemType.floatingBlock1, ItemTexts.Ledge,
            [(-4, 0), (-3.6f, -1.2f), (-1.9f, -1.9f), (-0.4f, -3.2f), (1.3f, -2.1f), (3.4f, -1.4f), (4, 0), (0, 0)]),
        Block(MapItemType.floatingBlock2, ItemTexts.Kicker,
            [(-4, 0), (-3.2f, -1.3f), (-0.5f, -2), (1.8f, -2.6f), (3.6f, -0.8f), (4, 2.6f), (1.6f, 1.1f), (-1, 0.25f)]),
        Block(MapItemType.floatingBlock3, ItemTexts.Pillar,
            [(-1.5f, 0), (-1.7f, -2), (-1.1f, -4.4f), (0.1f, -6.4f), (1.2f, -4.1f), (1.7f, -1.7f), (1.5f, 0)]),
    ];

    /// <summary>
    /// The look comes as a function, so the tree's model is fetched while the template is being
    /// built and not when All lists it.
    /// </summary>
    private static Template Tree(MapItemType type, LanguageKey name, Func<Dressed> look, float chance) =>
        MapItemKit.Template(type, root =>
        {
            var tree = Wild(new TreeItem { chance = chance, canFlipY = false }, type, name, "Play_Place_Tree");
            (tree.placementRotationMin, tree.placementRotationMax) = (new Vector3(-3, 0, -3), new Vector3(3, 360, 3));
            var model = root.Wearing(tree, look());

            // The trunk stops short of the ground, which the roots alone hold it to.
            var height = model.Get<MeshRenderer>().Mesh!.Bounds.Max.Y * 0.8f;
            // The trunk spans from 0.6 up to 80% of the mesh's top, in the model's own units. With
            // a top at 5, height is 4, and a box 3.4 tall centred on 2.3 reaches from 0.6 to 4.
            // The top must lie above 0.75, or the box would have no height left.
            model.Child("Trunk").OnLayer(Layers.GameCollisionItems)
                .With(new BoxCollider { Size = new Vector2(0.6f, height - 0.6f), Offset = new(0, height / 2 + 0.3f) });
            root.With(
                new Body { Kind = BodyKind.Kinematic, Mass = 150, GravityScale = 0 },
                new FixedJoint { AutoAnchor = true, Frequency = 2.5f, DampingRatio = 0.4f });
            return root.AsMapItem(tree, pickedBy: model);
        });

    private static Template Rock(MapItemType type, LanguageKey name, (float X, float Y)[] corners) =>
        MapItemKit.Template(type, root =>
        {
            // Solid hands the corners back at true size, which suits meshes that hang under the
            // scaled Model child. The collider it puts on the root has already been multiplied by
            // ModelScale.
            var outline = Solid(root, corners);
            var rock = Wild(new RockItem { chance = 0.12f }, type, name, "Play_Place_Rock");
            rock.placementRotationMax = new Vector3(0, 360, 0);

            var model = root.Child("Model").Scaled(MapItemKit.ModelScale);
            var (boulder, ridge) = (RockModels.Boulder($"{type}", outline), RockModels.Ridge($"{type}", outline));
            rock.normalMesh = Ground(model, "Boulder", boulder.Body);
            rock.longMesh = Ground(model, "Ridge", ridge.Body);
            rock.snowLayer = rock.normalMesh.Owner.Showing("Snow", boulder.Snow!);
            // The ridge starts hidden, and its snow with it as its child. The pick box is fitted
            // to active renderers and so follows the boulder, while the ghost is picked from
            // hidden models too and may be the ridge.
            rock.longSnowLayer = rock.longMesh.Owner.Inactive().Showing("Snow", ridge.Snow!);
            return root.AsMapItem(rock, pickedBy: model);
        });

    private static Template Block(MapItemType type, LanguageKey name, (float X, float Y)[] corners) =>
        MapItemKit.Template(type, root =>
        {
            // Blocks go straight to Named and not through Wild, so no scenery flag, starting size
            // or scale variation is set for them here.
            var block = new FloatingBlock { isFloating = true, lockZZero = true }
                .Named(type, name, MapItemCatalogue.Nature, "Play_Place_Rock");
            var model = root.Child("Model").Scaled(MapItemKit.ModelScale);
            // A block has one shape, so both mesh fields share a renderer, and code that reads
            // either finds a model.
            block.rockMesh = block.longMesh =
                Ground(model, "Block", RockModels.Block($"{type}", Solid(root, corners)));
            return root.AsMapItem(block, pickedBy: model);
        });

    /// <summary>
    /// Starting at DefaultScale cancels the ModelScale that the models hang under, so the item
    /// begins at true size. The variation, -0.08 to 0.04, leans towards smaller.
    /// </summary>
    private static T Wild<T>(T item, MapItemType type, LanguageKey name, string sound) where T : MapItem
    {
        (item.isRandomScenery, item.startSize) = (true, ItemPlacer.DefaultScale);
        (item.placementScaleVariationMin, item.placementScaleVariationMax) = (-0.08f, 0.04f);
        return item.Named(type, name, MapItemCatalogue.Nature, sound);
    }

    /// <summary>
    /// Makes the root as solid as the mountain within an outline, and answers the outline. It is stone, and a part
    /// that lands on it is heard to.
    /// </summary>
    private static Vector2[] Solid(SceneObject root, (float X, float Y)[] corners)
    {
        var outline = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y));
        // Corners must be listed anticlockwise to agree with this flag: the first rock runs right
        // along its base from (-1.5, -0.8) to (1.5, -0.8), then up and back over the top.
        root.OnLayer(Layers.Map).Tagged(Tags.Rocks)
            .With(MapItemKit.Outline(outline), new BuildableSurface { antiClockwise = true });
        return outline;
    }

    /// <summary>A mesh that other items can stand on.</summary>
    private static MeshRenderer Ground(SceneObject parent, string name, Model model) =>
        parent.Showing(name, model).OnLayer(Layers.Map).With(new MeshCollider3D { Mesh = model.Mesh })
            .Get<MeshRenderer>();
}
