/*
 * Builds the templates for the placeable riders and for the parked vehicles, listed together in
 * the palette's Riders category. Riders, including the two hidden from the side panel, go through
 * Dress, which sets up the item, builds the figure with RiderRig and finishes it as a map item.
 * Their icons come from Likeness, which poses a separate figure when the picture is made. Vehicles
 * go through Park, which copies just the visible parts of a vehicle's template and keeps a
 * reference to the template itself.
 */
namespace Veskarin.Content;

/// <summary>The riders that can be placed, and the vehicles that can be parked.</summary>
public static class RiderItems
{
    private const int IconSize = 128;

    private static readonly Color Navy = Color.Hex(0x24365C);
    private static readonly Color Teal = Color.Hex(0x1FA3A8);
    private static readonly Color Pink = Color.Hex(0xF2609E);
    private static readonly Color Blond = Color.Hex(0xF0C867);
    private static readonly Color Raven = Color.Hex(0x1C1A24);

    /// <summary>
    /// Outfits are created whenever this list is evaluated, while the figures that wear them are
    /// built inside the templates.
    /// </summary>
    public static Template[] All =>
    [
        Rider(MapItemType.rider1, RiderTexts.Ola, new(Palette.Orange, Navy, Palette.Mint, HatStyle.Bobble)
        {
            Lens = Palette.Blue,
        }),
        Rider(MapItemType.rider2, RiderTexts.Mira, new(Palette.Violet, Palette.Ink, Palette.Yellow, HatStyle.Helmet)
        {
            Ponytail = true, Hair = Color.Hex(0xB8502A), Lens = Palette.Orange, Summer = SummerWear.Vest,
        }),
        Rider(MapItemType.rider3, RiderTexts.Bruno, new(Palette.Green, Palette.Log, Palette.Red, HatStyle.Trapper)
        {
            Beard = true, Backpack = true, Summer = SummerWear.Covered,
        }),
        Rider(MapItemType.rider4, RiderTexts.Suki, new(Pink, Navy, Palette.Snow, HatStyle.Earmuffs)
        {
            Ponytail = true, Hair = Raven, Skin = Color.Hex(0xF3D2A8), Lens = Palette.Mint,
        }),
        Rider(MapItemType.rider5, RiderTexts.Kofi, new(Palette.Yellow, Palette.PineDark, Palette.Blue, HatStyle.Helmet)
        {
            Skin = Color.Hex(0x8D5A3B), Hair = Raven, Lens = Pink, Summer = SummerWear.Vest,
        }),
        Rider(MapItemType.rider6, RiderTexts.Greta, new(Palette.Blue, Palette.Red, Palette.Orange, HatStyle.Bobble)
        {
            Ponytail = true, Hair = Blond,
        }),
        Rider(MapItemType.rider7, RiderTexts.Patrol, new(Palette.Red, Palette.Ink, Palette.Snow, HatStyle.Helmet)
        {
            Backpack = true, Skin = Color.Hex(0xC98F64), Summer = SummerWear.Covered,
        }),
        Rider(MapItemType.rider8, RiderTexts.Viking, new(Teal, Palette.Bark, Palette.Plank, HatStyle.Horns)
        {
            Beard = true, Hair = Color.Hex(0xD9702E), Summer = SummerWear.Vest,
        }),
        Santa,
        Champion,
        Parked(MapItemType.vehicleNew3, RiderTexts.Snowmobile, () => WheeledVehicles.Snowmobile),
        Parked(MapItemType.vehicleNew4, RiderTexts.Motorbike, () => WheeledVehicles.Motorbike),
        Parked(MapItemType.vehicleNew5, RiderTexts.MountainBike, () => WheeledVehicles.MountainBike),
    ];

    /// <summary>
    /// MapItemKit.Template has named the root rider22; it is renamed here to the constant that
    /// SkierSpawner holds for its seasonal rider, so the two share one definition.
    /// </summary>
    private static Template Santa => MapItemKit.Template(MapItemType.rider22, root =>
    {
        root.Name = SkierSpawner.SeasonalRider;
        var item = new SantaItem { nonChristmasType = MapItemType.rider1, hideInSidePanel = true };
        var outfit = new Outfit(Palette.Red, Palette.Red, Palette.Snow, HatStyle.Festive)
        {
            Beard = true,
            Hair = Palette.Snow,
            Backpack = true,
            Summer = SummerWear.Covered,
        };
        return Dress(root, item, MapItemType.rider22, RiderTexts.Santa, outfit);
    });

    /// <summary>Unlocked by a cheat code.</summary>
    private static Template Champion => MapItemKit.Template(MapItemType.rider23, root =>
    {
        var outfit = new Outfit(Palette.Yellow, Palette.Snow, Palette.Violet, HatStyle.Crown) { Lens = Palette.Violet };
        // Dress marks the person as available to the spawner, so the flag can be cleared only
        // after it returns. Clearing it earlier would be undone.
        Dress(root, new PersonItem { hideInSidePanel = true }, MapItemType.rider23, RiderTexts.Champion, outfit);
        root.Get<Person>().useInSkierSpawner = false;
        return root;
    });

    /// <summary>
    /// The item is created inside the builder, so each build gets its own, while the outfit is
    /// shared by the builds and by the icons.
    /// </summary>
    private static Template Rider(MapItemType type, LanguageKey name, Outfit outfit) =>
        MapItemKit.Template(type, root => Dress(root, new PersonItem(), type, name, outfit));

    /// <summary>
    /// Fills in what riders have in common, and expects a root without models. The caller creates
    /// the item, so Santa can pass a subclass and the champion a hidden one.
    /// </summary>
    private static SceneObject Dress(
        SceneObject root, PersonItem item, MapItemType type, LanguageKey name, Outfit outfit)
    {
        item.Named(type, name, MapItemCatalogue.Riders, "Play_Place_Rider").Rigid().Framed();
        item.autoPlaceRotate = item.lockZZero = true;
        // Both icons are set before AsMapItem, which draws its own full-figure picture just when
        // the icon is still null.
        item.icon = Likeness(outfit, winter: true);
        item.summerIcon = Likeness(outfit, winter: false);
        item.skisTemplate = SnowGear.Skis;
        item.snowboardTemplate = SnowGear.Snowboard;
        item.snowmobileTemplate = WheeledVehicles.Snowmobile;
        item.dirtbikeTemplate = WheeledVehicles.Motorbike;
        item.mountainbikeTemplate = WheeledVehicles.MountainBike;

        // The rig must be built before AsMapItem, which fits the pick box to the renderers it
        // finds and fails if there are none.
        var person = RiderRig.Build(root, outfit);
        person.useInSkierSpawner = true;
        person.objectInteraction = new RiderInteraction();
        // The person keeps a reference to the same interaction that AsMapItem attaches to the
        // root, so both sides deal with one object.
        return root.AsMapItem(item, person.objectInteraction);
    }

    /// <summary>Head and shoulders, which tell riders apart better than a whole figure in a small icon.</summary>
    private static Picture Likeness(Outfit outfit, bool winter) => new DeferredPicture(new Vector2(IconSize), () =>
    {
        // The sitter is a separate figure, so undressing it for the picture leaves the rider's
        // template untouched.
        var sitter = RiderRig.Build(new SceneObject("Sitter"), outfit);
        sitter.wardrobe.Dress(sitter, winter, seasonal: false);
        // Poles and legs are switched off before the portrait is taken, which leaves the upper
        // body to fill the small square.
        sitter.Get<SkiPoles>().poles.ForEach(pole => pole.SetActive(false));
        sitter.GetBodyPart(BodyPart.upper_left_leg).Owner.SetActive(false);
        sitter.GetBodyPart(BodyPart.upper_right_leg).Owner.SetActive(false);
        return RasterPicture.FromPixels(
            IconSize, IconSize, Portrait.Of(sitter.Owner, IconSize, yaw: 38, pitch: 8).Pixels);
    });

    /// <summary>
    /// The vehicle comes as a function, so its template is asked for when this item is built and
    /// not when the list is made.
    /// </summary>
    private static Template Parked(MapItemType type, LanguageKey name, Func<Template> vehicle) =>
        MapItemKit.Template(type, root => Park(root, type, name, vehicle()));

    private static SceneObject Park(SceneObject root, MapItemType type, LanguageKey name, Template vehicle)
    {
        // Renderers are copied without the vehicle's bodies, joints or scripts, so the parked item
        // is scenery to look at. Nested parts become direct children of the root.
        foreach (var part in vehicle.Root.FindAllInChildren<MeshRenderer>())
        {
            // The pose carries position and rotation but no scale, so parts are expected to be
            // modelled at their final size.
            root.Child(part.Owner.Name).With(new MeshRenderer(part.Mesh, part.SharedMaterials))
                .Transform.SetPose(part.Transform.Position, part.Transform.Rotation);
        }
        // The item remembers the real vehicle's template, as the copy above cannot be driven. With
        // no pickedBy given, the root itself carries the box.
        var item = new VehicleItem { vehicleTemplate = vehicle, autoPlaceRotate = true };
        return root.AsMapItem(item.Named(type, name, MapItemCatalogue.Riders, "Play_Place_Rider").Rigid());
    }
}
