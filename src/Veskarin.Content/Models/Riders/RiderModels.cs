/*
 * Makes the limb models, eyewear and pole for one outfit. Of is the way in to the limbs: it picks
 * a recipe by LimbKind, builds it once and keeps it for the life of the object. Limbs are modelled
 * from their joint with the face towards +x, so a bone runs down to negative y and the torso and
 * head rise from zero. The boot is the exception, with its zero at the underside of the ski,
 * Physique.AnkleHeight below the ankle.
 */
namespace Veskarin.Content;

/// <summary>The limbs of a rider in one outfit. Each starts with the cloth that the seasons swap.</summary>
public sealed class RiderModels(Outfit outfit)
{
    /// <summary>
    /// From the fist to the tip. With the arm hanging straight, the fist is 0.24 + 0.5 + 0.52 +
    /// 0.64 - 0.38 - 0.4 = 1.12 above the snow, so a pole this long must slant to stay out of it.
    /// </summary>
    public const float PoleLength = 1.45f;

    private static readonly Color Leather = Color.Hex(0x2A3550);

    /// <summary>
    /// The jacket goes to the torso and arms, the trousers to the thighs and shins, and the skin to
    /// the head. Each is the first material its limb uses and must stay so for the seasons' swap.
    /// </summary>
    private readonly Material jacket = new(outfit.Jacket) { Name = "Jacket" };
    private readonly Material trousers = new(outfit.Trousers) { Name = "Trousers" };
    private readonly Material skin = new(outfit.Skin) { Name = "Skin" };
    private readonly Dictionary<LimbKind, Model> limbs = [];

    public static Model Sunglasses => Asset.Once(() => new ModelBuilder("Sunglasses")
        .BevelledBox(Palette.Ink, 0.12f, 0.13f, 0.22f, 0.03f).At(0.25f, 0.03f, 0.125f).Mirrored(Axis.Z)
        .Box(Palette.Ink, 0.28f, 0.04f, 0.03f).At(0.1f, 0.07f, 0.275f).Turned(y: 16).Mirrored(Axis.Z)
        .Build());

    /// <summary>Made about the middle of the head, like the hats.</summary>
    public Model Goggles => new ModelBuilder("Goggles")
        .Cylinder(Palette.Ink, 0.315f, 0.09f).At(0, 0.03f)
        .BevelledBox(Palette.Snow, 0.24f, 0.22f, 0.6f, 0.06f).At(0.18f, 0.03f)
        .BevelledBox(outfit.Lens, 0.22f, 0.15f, 0.62f, 0.045f).At(0.21f, 0.03f).Glowing(0.25f)
        .Build();

    /// <summary>Hangs down from the fist.</summary>
    public Model Pole => field ??= new ModelBuilder("Pole")
        .Strut(Palette.SteelDark, new(0, 0.1f, 0), new(0, -PoleLength, 0), 0.028f, sides: 4)
        .Cylinder(outfit.Accent, 0.045f, 0.14f, sides: 5).At(0, 0.15f)
        .Cone(outfit.Accent, 0.1f, 0.07f, sides: 6).At(0, 0.16f - PoleLength)
        .Build();

    /// <summary>
    /// Left and right limbs of a kind get the same instance, because the key is the kind and not
    /// the body part; a change made to one would show on both.
    /// </summary>
    public Model Of(LimbKind limb)
    {
        if (limbs.TryGetValue(limb, out var made))
            return made;
        var model = new ModelBuilder($"{limb}");
        // Bone's rounded end reaches 0.8 of the bottom radius past the length it is given, which
        // is why some lengths are cut. The shin ends at 0.4 + 0.1 = 0.5, right at the ankle; the
        // sleeve ends at 0.26 + 0.08 = 0.34, inside the glove, which spans 0.28 to 0.52.
        return limbs[limb] = (limb switch
        {
            LimbKind.Torso => Torso(model),
            LimbKind.Head => Head(model),
            LimbKind.Thigh => Bone(model, trousers, 0.19f, 0.15f, Physique.Thigh),
            LimbKind.Shin => Bone(model, trousers, 0.145f, 0.125f, Physique.Shin - 0.1f),
            LimbKind.Foot => Boot(model),
            LimbKind.UpperArm => Bone(model, jacket, 0.14f, 0.115f, Physique.UpperArm),
            _ => Bone(model, jacket, 0.112f, 0.1f, Physique.Forearm - 0.14f)
                .Cylinder(outfit.Accent, 0.115f, 0.06f, sides: 6).At(0, 0.11f - Physique.Forearm)
                .Sphere(Leather, 0.12f, sides: 6).At(0, -Physique.Forearm),
        }).Build();
    }

    /// <summary>Rounded at both ends, so that no gap opens as the joint bends.</summary>
    private static ModelBuilder Bone(ModelBuilder model, Material cloth, float top, float bottom, float length) =>
        model.Lathe(cloth, 7,
            (0, -length - bottom * 0.8f), (bottom * 0.75f, -length - bottom * 0.55f), (bottom, -length),
            (top, 0), (top * 0.75f, top * 0.6f), (0, top * 0.85f));

    private ModelBuilder Torso(ModelBuilder model)
    {
        // Lathe points are radius, then height above the hips. The accent band repeats the
        // jacket's scaling and is 0.012 wider in radius than the jacket at the same heights;
        // reshape one without the other and the band may sink in.
        model.Lathe(jacket, 8,
                (0, 0.03f), (0.29f, 0.03f), (0.3f, 0.16f), (0.28f, 0.3f), (0.31f, 0.52f), (0.25f, 0.72f), (0, 0.8f))
            .Scaled(0.95f, 1, 1.12f)
            .Cylinder(outfit.Accent, 0.305f, 0.09f, top: 0.317f).At(0, 0.44f).Scaled(0.95f, 1, 1.12f)
            .Sphere(outfit.Trousers, 0.25f).At(-0.02f, 0.02f).Scaled(1, 0.8f, 1.2f)
            .Cylinder(outfit.Accent, 0.22f, 0.13f, top: 0.2f).At(0, 0.78f)
            .Prism(outfit.Accent, 0.13f, (-0.14f, 0.84f), (-0.5f, 0.86f), (-0.56f, 0.72f), (-0.16f, 0.73f));
        // The pack spans x from -0.5 to -0.22, so its front is sunk into the jacket's back and
        // leaves no gap.
        return outfit.Backpack
            ? model.BevelledBox(Palette.Timber, 0.28f, 0.48f, 0.46f, 0.07f).At(-0.36f, 0.42f)
                .BevelledBox(Palette.Log, 0.32f, 0.16f, 0.5f, 0.05f).At(-0.36f, 0.6f)
            : model;
    }

    private ModelBuilder Head(ModelBuilder model)
    {
        const float middle = Physique.HeadRadius;
        // The hair is a second ball set further back: it ends at x 0.24 in front, where the face
        // reaches 0.32, but at -0.34 behind, where the skin stops at -0.28. That offset alone
        // keeps the face bare.
        model.Sphere(skin, Physique.HeadRadius).At(0.02f, middle)
            .Sphere(skin, 0.065f, sides: 5).At(0.32f, middle - 0.09f)
            .Box(Color.Hex(0xA8483F), 0.1f, 0.03f, 0.18f).At(0.21f, middle - 0.18f).Turned(z: -12)
            .Sphere(outfit.Hair, 0.29f).At(-0.05f, middle + 0.03f).Scaled(1, 1, 1.06f);
        if (outfit.Beard)
            model.Sphere(outfit.Hair, 0.22f, sides: 6).At(0.15f, 0.07f).Scaled(0.95f, 1, 1.15f);
        if (outfit.Ponytail)
            model.Capsule(outfit.Hair, 0.1f, 0.46f, sides: 6).At(-0.44f, middle - 0.08f).Turned(z: -58);
        return model;
    }

    /// <summary>Made from the underside of the ski.</summary>
    private ModelBuilder Boot(ModelBuilder model) => model
        .BevelledBox(Leather, 0.44f, 0.17f, 0.22f, 0.05f).At(0.08f, 0.145f)
        .Cylinder(Leather, 0.13f, 0.2f, sides: 6, top: 0.15f).At(0, 0.28f).Turned(z: -12)
        .Box(outfit.Accent, 0.08f, 0.12f, 0.235f).At(0.14f, 0.185f).Turned(z: -25);
}
