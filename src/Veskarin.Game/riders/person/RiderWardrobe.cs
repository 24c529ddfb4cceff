/*
 * Swaps a rider's accessories, limb materials and hat to suit the weather and the season. Person
 * calls Dress when it is created and whenever the environment changes, so dressing has to be
 * repeatable and work in both directions. Bare limbs take the head's material as skin, and covered
 * ones take that of the upper left arm or leg.
 */
namespace Tovrin.Riders;

/// <summary>Dresses a rider for snow, for summer and for the holiday season.</summary>
public sealed class RiderWardrobe : Component
{
    public const string AccessoryHolder = "Head_AccessoriesHolder";
    public const string SeasonalHat = "Char_Accessory_HatSanta(Clone)";

    private static readonly string[] Hats =
    [
        "Char_Accessory_Hat", "Char_Accessory_Summer_Hat", "Char_Accessory_Helmet", "Char_Accessory_Cap",
        "Char_Accessory_Summer_CapOpen", "Char_Accessory_Summer_Cap",
    ];

    // What is worn in summer: a sleeveless top, long trousers, long sleeves.
    public bool beater;
    public bool trousers;
    public bool jumper;

    public List<SceneObject> summerAccessorys = [];
    public List<SceneObject> winterAccessorys = [];
    public Template? winterHat;
    public Vector3 winterHatPosition;
    public Vector3 winterHatScale = Vector3.One;

    // Remembered from the first dressing, because summer may put skin in its place.
    [Cloned] private Material? sleeves;

    public void Dress(Person rider, bool winter, bool seasonal)
    {
        foreach (var accessory in summerAccessorys)
            accessory.SetActive(!winter);
        foreach (var accessory in winterAccessorys)
            accessory.SetActive(winter);

        sleeves ??= rider.GetBodyPart(BodyPart.upper_left_arm).Material;
        var skin = rider.GetBodyPart(BodyPart.head).Material;
        // Needs no remembering, unlike the sleeves, because the upper legs are not reclothed here.
        var legwear = rider.GetBodyPart(BodyPart.upper_left_leg).Material;
        Clothe(BodyPart.lower_left_leg, BodyPart.lower_right_leg, winter || trousers ? legwear : skin);
        // In summer a beater bares the whole arm, even with jumper set. With neither flag the
        // upper arms keep their sleeves and the lower arms show skin; jumper alone covers both.
        Clothe(BodyPart.upper_left_arm, BodyPart.upper_right_arm, winter || !beater ? sleeves : skin);
        Clothe(BodyPart.lower_left_arm, BodyPart.lower_right_arm, winter || (jumper && !beater) ? sleeves : skin);

        if (rider.GetBodyPart(BodyPart.head).Mesh.FindChild(AccessoryHolder) is { } holder)
            christmasTime(holder, seasonal);

        void Clothe(BodyPart left, BodyPart right, Material material) =>
            rider.GetBodyPart(left).Material = rider.GetBodyPart(right).Material = material;
    }

    private void christmasTime(SceneObject holder, bool seasonal)
    {
        var hat = holder.FindChild(SeasonalHat);
        hat?.SetActive(seasonal);
        // Out of season the hat has just been hidden, if there was one. Without a template the
        // ordinary hats stay on.
        if (!seasonal || winterHat is null)
            return;

        // Repeated at each seasonal dressing, because the accessory lists may just have switched
        // one of these hats on again.
        foreach (var name in Hats)
            holder.FindChild(name)?.SetActive(false);
        if (hat is not null)
            return;
        hat = winterHat.Spawn(holder).At(winterHatPosition).Turned();
        // The next dressing finds the hat by this name; under another it would spawn a second one.
        hat.Name = SeasonalHat;
        hat.Transform.LocalScale = winterHatScale;
    }
}
