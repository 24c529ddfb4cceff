/*
 * Builds each tree as a body and a layer of snow that follows the same branches or tiers, with
 * baubles as a third layer for the conifers. The four conifers are one recipe, Conifer, fed with
 * different sizes and needle colours, while Birch and Snag are built by hand. Body and layers are
 * made in the same loop from the same numbers, so a change to a branch or a tier carries its snow
 * along.
 */
using static Veskarin.Content.Palette;

namespace Veskarin.Content;

/// <summary>Trees, standing on the origin. Their trunks reach below it, so that they root in a slope.</summary>
public static class TreeModels
{
    private static readonly Color[] Baubles = [Red, Yellow, Mint];

    public static Dressed Pine => Conifer("Pine", 0x2F7D5B, height: 6, radius: 1.8f, tiers: 4);

    public static Dressed Fir => Conifer("Fir", 0x215C48, height: 8.5f, radius: 1.7f, tiers: 6);

    public static Dressed Spruce => Conifer("Spruce", 0x4A9A68, height: 3.2f, radius: 1.25f, tiers: 3);

    public static Dressed Larch => Conifer("Larch", 0xD9962F, height: 6.8f, radius: 1.5f, tiers: 5);

    /// <summary>
    /// The dark rings step 0.015 sideways for each 0.5 up, which keeps them on the leaning trunk.
    /// </summary>
    public static Dressed Birch => Asset.Once(() =>
    {
        var bark = Color.Hex(0xEDE8DC);
        var tree = new ModelBuilder("Birch")
            .Strut(bark, new(0, -0.8f, 0), new(0.15f, 4, 0), 0.22f, 6, 0.1f)
            .Cylinder(Ink, 0.205f, 0.07f, 6).At(0.03f, 0.5f).Turned(z: 12).Repeated(4, 0.015f, 0.5f);
        var snow = new ModelBuilder("Birch snow");
        (Vector3 At, float Radius)[] crowns =
            [(new(0.15f, 4.6f, 0), 1.2f), (new(-0.95f, 3.5f, 0.3f), 0.85f), (new(1.05f, 3.2f, -0.3f), 0.75f)];
        foreach (var (at, radius) in crowns)
        {
            // The branch leaves the trunk 1.5 below the crown's centre and ends inside the crown,
            // which hides its tip.
            tree.Strut(bark, new(0.08f, at.Y - 1.5f, 0), at, 0.08f, 4)
                .Sphere(Color.Hex(0x9CBF4F), radius, 6).At(at).Roughened(0.14f).Mottled(0.1f);
            // The dome is narrower than the crown but raised by half its radius. For a radius of
            // 1.2 its top is 0.6 + 1.056 * 0.75 = 1.39 above the centre, clear of the leaves.
            snow.Dome(Snow, radius * 0.88f, 6).At(at + new Vector3(0, radius * 0.5f, 0)).Scaled(1, 0.75f, 1);
        }

        return new Dressed(tree.Build(), snow.Build());
    });

    public static Dressed Snag => Asset.Once(() =>
    {
        var wood = Color.Hex(0x7D6654);
        var tree = new ModelBuilder("Snag").Strut(wood, new(0, -0.8f, 0), new(-0.2f, 4.8f, 0), 0.32f, 6, 0.05f);
        var snow = new ModelBuilder("Snag snow");
        for (var i = 0; i < 6; i++)
        {
            // The angle is in radians, about 149 degrees a step, so that neighbouring branches
            // point to different sides.
            var (sin, cos) = MathF.SinCos(i * 2.6f);
            var root = new Vector3(-0.03f * i - 0.08f, 1.5f + i * 0.48f, 0);
            // Branches shorten as they climb, from 1.2 to 0.55. More than nine of them would turn
            // the factor negative.
            var elbow = root + new Vector3(cos, 0.25f, sin) * (1.2f - i * 0.13f);
            tree.Strut(wood, root, elbow, 0.1f, 4, 0.06f)
                .Strut(wood, elbow, elbow + new Vector3(cos * 0.25f, 0.6f, sin * 0.25f), 0.06f, 4, 0.01f);
            snow.Strut(Snow, root + Vector3.UnitY * 0.08f, elbow + Vector3.UnitY * 0.06f, 0.08f, 4, 0.05f);
        }

        return new Dressed(tree.Build(), snow.Build());
    });

    private static Dressed Conifer(string name, uint needles, float height, float radius, int tiers) =>
        Asset.Named(name, () =>
        {
            // The height at which the needles begin. The trunk goes 0.3 further up, into the
            // lowest tier, and 0.9 below ground.
            var bare = height * 0.14f;
            var tree = new ModelBuilder(name).Cylinder(Bark, radius * 0.14f, bare + 1.2f, 5).At(0, bare / 2 - 0.3f);
            var snow = new ModelBuilder($"{name} snow");
            var festive = new ModelBuilder($"{name} baubles").Sphere(Yellow, 0.24f, 4).At(0, height + 0.1f).Glowing(1);
            // Tiers overlap, each being 1.8 rises tall, and the 0.8 here makes the last one end
            // exactly at the height. For the pine, 5.16 / 4.8 = 1.075, and its top tier spans
            // 4.065 to 6.
            var rise = (height - bare) / (tiers + 0.8f);
            for (var i = 0; i < tiers; i++)
            {
                // Stays below 1, so the top tier keeps some width: the pine's is 1.8 * 0.415 =
                // 0.75.
                var up = (float)i / tiers;
                var (reach, tall, y, twist) = (radius * (1 - 0.78f * up), rise * 1.8f, bare + rise * i, i * 26);
                tree.Cone(Color.Hex(needles).Shaded(0.88f + 0.3f * up), reach, tall, 7).At(0, y).Turned(y: twist)
                    .Mottled(0.07f, i);

                // Snow lies on the part of each tier that shows between its own rim and the tier above.
                var from = i == tiers - 1 ? 0.45f : 0.3f;
                // A cone cut at this share of its height has the same share less radius, so the
                // snow matches the tier there; the 0.06 and 0.08 lift it off the needles.
                snow.Cone(Snow, reach * (1 - from) + 0.06f, tall * (1 - from) + 0.08f, 7).At(0, y + tall * from)
                    .Turned(y: twist);
                // The direction is flat, so its Y serves as z. The 50 degrees a tier keep baubles
                // from lining up, and 0.93 sets them just inside the rim.
                var rim = Vectors.Direction(i * 50) * reach * 0.93f;
                festive.Lathe(Baubles[i % Baubles.Length], 3, (0, -0.17f), (0.18f, 0), (0, 0.17f))
                    .At(rim.X, y, rim.Y).Glowing().Around(4, Axis.Y);
            }

            return new Dressed(tree.Build(), snow.Build(), festive.Build());
        });
}
