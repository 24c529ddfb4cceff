namespace Veskarin.Content;

/// <summary>Turns a tree of models into a map item: one that has a name, a picture and a box to be picked by.</summary>
public static class MapItemKit
{
    /// <summary>Scalable items are placed small, so their models, built at true size, hang under this scale.</summary>
    public const float ModelScale = 1 / ItemPlacer.DefaultScale;

    private const int IconSize = 128;

    /// <summary>This boot's one template of a kind, built on a root of the kind's name.</summary>
    public static Template Template(MapItemType type, Func<SceneObject, SceneObject> build) =>
        Asset.Named($"{type}", () => new Template(() => build(new SceneObject($"{type}"))));

    public static T Named<T>(this T item, MapItemType type, LanguageKey name, MapItemCategory category, string sound)
        where T : MapItem
    {
        (item.type, item.languageKey, item.category, item.onPlaceSFXEvent) = (type, name, category, sound);
        return item;
    }

    /// <summary>
    /// Finishes a map item whose models are all in place. The pick box goes round them.
    /// </summary>
    /// <param name="pickedBy">The object to carry the box and the interaction, if not the root.</param>
    /// <param name="around">The part to fit the box to, if not all that it carries.</param>
    public static SceneObject AsMapItem(
        this SceneObject root,
        MapItem item,
        ObjectInteraction? interaction = null,
        SceneObject? pickedBy = null,
        SceneObject? around = null)
    {
        pickedBy ??= root;
        var box = (around ?? pickedBy).FindAllInChildren<MeshRenderer>()
            .Select(model => model.Bounds)
            .Aggregate((all, next) => all.Including(next));
        var (min, max) = (pickedBy.Transform.WorldToLocal(box.Min), pickedBy.Transform.WorldToLocal(box.Max));

        root.Add(item);
        GiveGhost(item, root);
        pickedBy.With(new BoxCollider3D { Centre = (min + max) / 2, Size = max - min });
        pickedBy.Add(interaction ?? new MapItemInteraction());
        item.icon ??= Icon(root);
        return root;
    }

    /// <summary>
    /// Lets a tutorial show the item as a ghost: its largest model, see-through. Smaller pieces keep their looks.
    /// </summary>
    private static void GiveGhost(MapItem item, SceneObject root)
    {
        item.ghostRenderer ??= root.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .MaxBy(model => Volume(model.Bounds.Size));
        if (item.ghostRenderer is { } model && item.ghostMaterials.Count == 0)
            item.ghostMaterials = [.. model.SharedMaterials.Select(_ => PartModels.Ghost)];
    }

    private static float Volume(Vector3 size) => size.X * size.Y * Math.Max(size.Z, 0.01f);

    /// <summary>A picture of a template's models.</summary>
    public static Picture Icon(SceneObject subject) => new DeferredPicture(new Vector2(IconSize), () =>
        RasterPicture.FromPixels(IconSize, IconSize, Portrait.Of(subject, IconSize).Pixels));

    /// <summary>For what only works at the size, and the way up, that it was built.</summary>
    public static T Rigid<T>(this T item) where T : MapItem
    {
        item.canScale = item.canFlipY = item.canFlipZ = item.canRotateX = item.canRotateY = false;
        return item;
    }

    /// <summary>For what both views should keep in sight when they frame a level.</summary>
    public static T Framed<T>(this T item) where T : MapItem
    {
        item.usedByCameraForCentring2d = item.usedByCameraForCentring3d = true;
        return item;
    }

    /// <summary>A collider for the root of a scalable item, from an outline at true size.</summary>
    public static PolygonCollider Outline(IEnumerable<Vector2> corners) =>
        new() { Points = [.. corners.Select(corner => corner * ModelScale)] };

    /// <summary>Adds a child that shows a model, and answers the child.</summary>
    public static SceneObject Showing(this SceneObject parent, string name, Model model) =>
        parent.Child(name).With(new MeshRenderer(model));

    /// <summary>Hangs a piece of scenery and its layers under the root, and answers their holder.</summary>
    public static SceneObject Wearing(this SceneObject root, MapItem item, Dressed look)
    {
        var model = root.Showing("Model", look.Body).Scaled(ModelScale);
        item.snowLayer = look.Snow is null ? null : model.Showing("Snow", look.Snow);
        item.christmasLayer = look.Festive is null ? null : model.Showing("Festive", look.Festive).Inactive();
        return model;
    }
}
