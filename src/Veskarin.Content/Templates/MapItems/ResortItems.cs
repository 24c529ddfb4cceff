/*
 * Builds the templates for the lodges, signs, fences, lamp, flags and boxes of the palette's
 * Resort category. Every builder passes its item through Listed for the category and the wooden
 * placing sound, adds the models, and finishes with AsMapItem, with the main model carrying the
 * pick box. Alternative states, such as lit windows, chimney smoke and the lamp's light, are built
 * in advance, switched off and stored in the item's fields, so that changing state is a matter of
 * switching objects on and off.
 */
namespace Veskarin.Content;

/// <summary>Lodges, and the furniture of a ski resort.</summary>
public static class ResortItems
{
    /// <summary>
    /// The lodge descriptions are created whenever this list is evaluated, but their models are
    /// made by Build and Windows inside the template's builder.
    /// </summary>
    public static Template[] All =>
    [
        Lodge(MapItemType.lodge1, ItemTexts.Chalet, new LodgeModel("Chalet", 8, 5.6f, 8, Palette.Timber, Palette.Red)),
        Lodge(MapItemType.lodge2, ItemTexts.Cabin,
            new LodgeModel("Cabin", 5.6f, 3.1f, 5.3f, Palette.Log, Palette.Green)),
        Prop(MapItemType.sign1, ItemTexts.Signpost, () => PropModels.Signpost),
        Prop(MapItemType.sign2, ItemTexts.WarningSign, () => PropModels.WarningSign),
        Prop(MapItemType.sign3, ItemTexts.PisteMarker, () => PropModels.PisteMarker),
        Prop(MapItemType.fence1, ItemTexts.Fence, () => PropModels.RailFence, leans: true),
        Prop(MapItemType.fence2, ItemTexts.SafetyNet, () => PropModels.SafetyNet, leans: true),
        Prop(MapItemType.other4, ItemTexts.Snowman, () => PropModels.Snowman),
        Prop(MapItemType.other5, ItemTexts.Bench, () => PropModels.Bench, leans: true),
        LampPost,
        Flags,
        Crate,
        Present,
    ];

    private static Template LampPost => MapItemKit.Template(MapItemType.other2, root =>
    {
        var pole = Listed(new PoleItem(), MapItemType.other2, ItemTexts.LampPost);
        var model = root.Wearing(pole, PropModels.LampPost);
        // The light hangs under the scaled model at the lamp head and starts off. Being inactive,
        // it does not widen the pick box that AsMapItem measures.
        pole.spotlight = model.Showing("Light", PropModels.LitBulb).At(PropModels.LampHead).Inactive()
            .With(new PointLight { Range = 11, Intensity = 1.2f });
        // As a child of the spotlight, the glare appears and vanishes with it and needs no
        // switching of its own.
        pole.flare = pole.spotlight.Showing("Glare", PropModels.Glare);
        return root.AsMapItem(pole, pickedBy: model);
    });

    private static Template Flags => MapItemKit.Template(MapItemType.gate1, root =>
    {
        // The next assignment has to follow Listed, which writes the wooden sound that it
        // replaces. It also clears canRotateZ, which Rigid leaves alone.
        var flags = Listed(new DoubleSlopeMapItem(), MapItemType.gate1, ItemTexts.Flags).Rigid();
        (flags.onPlaceSFXEvent, flags.lockZZero, flags.canRotateZ) = ("", true, false);
        var model = root.Showing("Up slope", PropModels.Flag(Palette.Red).Body);
        // The second flag stands 0.9 along and 1 deeper, outside the first flag's model, so the
        // pick box does not cover it.
        flags.downSlopeItem = root.Showing("Down slope", PropModels.Flag(Palette.Blue).Body).At(0.9f, 0, 1);
        return root.AsMapItem(flags, pickedBy: model);
    });

    /// <summary>
    /// Crate and present name each other as their seasonal counterpart, other1 to presents1 and
    /// back, so a change of type on one side must be made on the other.
    /// </summary>
    private static Template Crate => MapItemKit.Template(MapItemType.other1, root => Box(
        root,
        Listed(new MapItem { christmasType = MapItemType.presents1 }, MapItemType.other1, ItemTexts.Crate),
        PropModels.Crate));

    private static Template Present => MapItemKit.Template(MapItemType.presents1, root => Box(
        root.With(new Body { Kind = BodyKind.Kinematic, Mass = 8 }),
        Listed(new ChristmasItem { nonChristmasType = MapItemType.other1 }, MapItemType.presents1, ItemTexts.Present),
        PropModels.Present));

    private static SceneObject Box(SceneObject root, MapItem item, Dressed look)
    {
        item.autoPlaceRotate = true;
        var model = root.Wearing(item, look);
        // Raising the square by half its size rests its lower edge on the item's origin: a size of
        // 1 is centred at 0.5 and spans 0 to 1.
        model.Child("Outline").OnLayer(Layers.GameCollisionItems).At(0, PropModels.CrateSize / 2)
            .With(new BoxCollider { Size = new Vector2(PropModels.CrateSize) });
        return root.AsMapItem(item, pickedBy: model);
    }

    /// <summary>Something that riders pass without touching.</summary>
    private static Template Prop(MapItemType type, LanguageKey name, Func<Dressed> look, bool leans = false) =>
        MapItemKit.Template(type, root =>
        {
            var prop = Listed(new MapItem { autoPlaceRotate = leans }, type, name);
            // Wearing runs while the arguments are evaluated, so the models exist before AsMapItem
            // measures them.
            return root.AsMapItem(prop, pickedBy: root.Wearing(prop, look()));
        });

    private static Template Lodge(MapItemType type, LanguageKey name, LodgeModel house) =>
        MapItemKit.Template(type, root =>
        {
            var lodge = Listed(new LodgeItem(), type, name);
            var model = root.Wearing(lodge, house.Build());
            lodge.windows_day = model.Showing("Dark windows", house.Windows(lit: false));
            lodge.windows_night = model.Showing("Lit windows", house.Windows(lit: true)).Inactive();
            lodge.PS_Day = Smoke(model, house.ChimneyTop, Color.White.WithAlpha(0.5f));
            lodge.PS_Night = Smoke(model, house.ChimneyTop, Palette.SnowShade.WithAlpha(0.25f));
            // These outlines sit on the root and not under the scaled model, so MapItemKit.Outline
            // applies ModelScale to their points.
            lodge.snowCollider = root.Add(MapItemKit.Outline(house.Outline(snowy: true)));
            lodge.noSnowCollider = root.Add(MapItemKit.Outline(house.Outline(snowy: false)));
            // Both outlines start disabled, so neither is solid until one is enabled. The surface
            // below holds the same two colliders.
            lodge.snowCollider.Enabled = lodge.noSnowCollider.Enabled = false;
            root.OnLayer(Layers.Map).Add(new LodgeBuildableSurface
            {
                antiClockwise = true,
                collider1 = lodge.snowCollider,
                collider2 = lodge.noSnowCollider,
            });
            return root.AsMapItem(lodge, pickedBy: model);
        });

    /// <summary>
    /// The emitter's object starts inactive, and PlayOnEnable lets switching it on start the smoke.
    /// It has no mesh renderer, so it leaves the pick box alone.
    /// </summary>
    private static SceneObject Smoke(SceneObject house, Vector3 chimney, Color colour) =>
        house.Child("Smoke").At(chimney).Inactive().With(new ParticleEmitter
        {
            PlayOnEnable = true,
            Prewarm = true,
            Rate = 3,
            Color = colour,
            Spread = 10,
            Speed = (0.8f, 1.2f),
            Lifetime = (3, 4),
            Size = (0.35f, 0.5f),
            EndSize = 3.5f,
            Flutter = 0.3f,
        });

    private static T Listed<T>(T item, MapItemType type, LanguageKey name) where T : MapItem =>
        item.Named(type, name, MapItemCatalogue.Resort, "Play_Place_Wood");
}
