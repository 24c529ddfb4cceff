/*
 * Defines the templates for two foundations, two collectables and the snow cannon. In each,
 * MapItemKit.Template supplies a root, the code hangs models, colliders and behaviour on it, and
 * AsMapItem finishes it with the configured item. The foundations share Foundation, and the
 * collectables share Hovering for the item's settings and Collectable for the object itself.
 * Physical parts stay in the riders' plane, while the cannon's models are moved back in z.
 */
namespace Veskarin.Content;

/// <summary>What a level is played with: foundations, things to collect, and the snow cannon.</summary>
public static class CourseItems
{
    /// <summary>Where a foundation's anchor is, from its foot: above the snow, in the structure's plane.</summary>
    public static readonly Vector3 AnchorOffset = new(0, 0.5f, -BuildEditMode.GAME_ITEM_Z);

    public static Template[] All => [FixedFoundation, PlayerFoundation, Medal, Star, SnowCannon];

    private static Template FixedFoundation => MapItemKit.Template(MapItemType.foundation01, root => Foundation(
        root,
        new FoundationItem { lockToGrid = true }
            .Named(MapItemType.foundation01, ItemTexts.Foundation, MapItemCatalogue.Lifts, "Play_Place_Foundation"),
        new FoundationInteraction(),
        Palette.Concrete));

    /// <summary>
    /// Differs from the fixed one in being a limited resource with a cost. Foundation reads
    /// limitedResource to set the anchor's inGame, so that flag decides more than the stock.
    /// </summary>
    private static Template PlayerFoundation => MapItemKit.Template(MapItemType.foundation02, root => Foundation(
        root,
        new FoundationItem { limitedResource = true, hideInSidePanel = true, cost = ItemTuning.FoundationCost }
            .Named(MapItemType.foundation02, ItemTexts.Foundation, MapItemCatalogue.Lifts, "Play_Place_Foundation"),
        new BuilderFoundationInteraction(),
        Color.Hex(0xB5A78F)));

    private static Template Medal => MapItemKit.Template(MapItemType.collectable1, root =>
        Collectable(root, new MedalCollision(), GameItemModels.Medal)
            .AsMapItem(Hovering(new MedalMapItem(), MapItemType.collectable1, ItemTexts.Medal)));

    private static Template Star => MapItemKit.Template(MapItemType.collectable2, root =>
    {
        // The item is made first because its Star is also the trigger component put on the root;
        // both must be the same instance.
        var item = Hovering(new StarMapItem { star = new Star() }, MapItemType.collectable2, ItemTexts.Star);
        return Collectable(root, item.star, GameItemModels.Star).AsMapItem(item);
    });

    private static Template SnowCannon => MapItemKit.Template(MapItemType.other3, root =>
    {
        var cannon = new SnowCannon { limitedResource = true, cost = ItemTuning.CannonCost, lockZZero = true }
            .Named(MapItemType.other3, ItemTexts.SnowCannon, MapItemCatalogue.Course, "Play_Place_Metal").Rigid();
        root.Showing("Stand", GameItemModels.CannonStand(ItemTuning.CannonPivot)).At(0, 0, 2.4f);

        // The cannon stands behind the riders' line, but its blast is in their plane like everything physical.
        var blower = root.Child("Blower").At(0, ItemTuning.CannonPivot).Turned(z: ItemTuning.CannonAim).With(
            new Body { Kind = BodyKind.Kinematic, Mass = 40, GravityScale = 0 },
            new HingeJoint { AutoAnchor = true, MaxMotorTorque = 100_000 });
        var barrel = blower.Showing("Barrel", GameItemModels.CannonBarrel).At(0, 0, 2.4f);
        cannon.blower = blower.Transform;
        // The fan starts switched off, and so does the blast below; the cannon holds references to
        // both. At 900 degrees a second it makes two and a half turns.
        cannon.fanSpinAnim = barrel.Showing("Fan", GameItemModels.CannonFan).At(-0.72f, 0)
            .Add(new Spinner { degreesPerSecond = new Vector3(900, 0, 0), Enabled = false });
        cannon.winterParticles = Spray(barrel, "Snow", Color.Hex(0xCFE6FF));
        cannon.summerParticles = Spray(barrel, "Water", Palette.Ice);
        // Moves the effector's origin behind the pivot without moving the area it acts on. With a
        // set-back of 3, the object is at -3 and its polygon is shifted by +3, so a point given at
        // x = 5 is still 5 from the pivot.
        var setBack = new Vector2(ItemTuning.CannonSetBack, 0);
        cannon.physics = blower.Child("Blast").At(-setBack.WithZ())
            .With(new PolygonCollider { IsTrigger = true, Offset = setBack, Points = [.. ItemTuning.CannonBlast] })
            .Add(new PointEffector { Falloff = ItemTuning.CannonFalloff, Enabled = false });
        return root.AsMapItem(cannon, new SnowCannonInteraction());
    });

    /// <summary>
    /// The item must have limitedResource set before it comes here, as the anchor is built from it.
    /// </summary>
    private static SceneObject Foundation(
        SceneObject root, FoundationItem item, ObjectInteraction interaction, Color concrete)
    {
        item.Rigid().Framed().lockZZero = true;
        root.Showing("Footing", GameItemModels.Footing(concrete, AnchorOffset, PartModels.TowerDepth));
        var anchor = root.Adopt(PartTemplates.Anchor(item, inGame: item.limitedResource).At(AnchorOffset));

        // Placing switches the anchor on; until then a ghost's must not attract parts.
        anchor.Get<CircleCollider>().Enabled = false;
        return root.AsMapItem(item, interaction);
    }

    /// <summary>
    /// Keeps the item's own type, so that a caller can still reach members such as star.
    /// </summary>
    private static T Hovering<T>(T item, MapItemType type, LanguageKey name) where T : MapItem
    {
        (item.isFloating, item.lockZZero, item.canRotateZ, item.canFlipX) = (true, true, false, false);
        return item.Named(type, name, MapItemCatalogue.Course, "Play_Place_Collectable").Rigid().Framed();
    }

    /// <summary>
    /// The spinner is on the model's child object, so the root with its trigger circle stays still.
    /// A full turn takes 360 / 80 = 4.5 seconds.
    /// </summary>
    private static SceneObject Collectable(SceneObject root, Collectable trigger, Model model)
    {
        trigger.model = root.Showing("Model", model).With(new Spinner { degreesPerSecond = new Vector3(0, 80, 0) });
        trigger.particleSystems.Add(root.Child("Sparkle").Add(new ParticleEmitter
        {
            PlayOnEnable = true,
            Rate = 5,
            Color = Palette.Window,
            BoxSize = new Vector3(1.4f),
            Spread = 180,
            Speed = (0.2f, 0.6f),
            Size = (0.08f, 0.16f),
        }));
        return root.With(new CircleCollider { Radius = ItemTuning.CollectRadius, IsTrigger = true }, trigger);
    }

    /// <summary>
    /// Snow and water differ in name and colour alone. Unlike the collectables' sparkle, a spray
    /// does not ask to play when enabled. At 110 a second and a mean life of 0.7 seconds, about 77
    /// particles are in the air at once.
    /// </summary>
    private static ParticleEmitter Spray(SceneObject barrel, string name, Color colour) =>
        barrel.Child(name).At(1.1f, 0).Add(new ParticleEmitter
        {
            Rate = 110,
            Color = colour.WithAlpha(0.85f),
            Direction = Vector3.UnitX,
            BoxSize = new Vector3(0.1f, 0.5f, 0.5f),
            Spread = 13,
            Speed = (13, 19),
            Lifetime = (0.5f, 0.9f),
            Size = (0.14f, 0.3f),
            EndSize = 2.2f,
            Drag = 1.1f,
            Gravity = 3,
        });
}
