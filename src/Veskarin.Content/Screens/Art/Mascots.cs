/*
 * Composes two 160 by 160 pictures from stacks of path strings, each with its own fill or stroke
 * colour. Both stacks run from back to front: body, then face, then headgear, so moving an entry
 * changes what covers what. Each picture is built once, when the class is initialised, and callers
 * share that instance.
 */
using static Veskarin.Engine.UI.VectorShape;

namespace Veskarin.Content;


/// <summary>The two who give tips: Pasko, a marmot in a bobble hat, and Wenlow, an owl in a hard hat.</summary>
public static class Mascots
{
    /// <summary>
    /// Static fields initialise in the order they are written, so these colours must stay above the
    /// pictures that read them.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xB97A45);
    private static readonly Color Cream = Color.Hex(0xF6DDB8);
    private static readonly Color Feather = Color.Hex(0x7F93BC);

    /// <summary>
    /// The eye glints must follow the eyes: a radius 2 dot at (60, 74) sits wholly inside the
    /// radius 6 eye at (58, 76).
    /// </summary>
    public static readonly Picture Pasko = new VectorPicture(
        160, 160,
        Filled("M28 160c0-70 104-70 104 0z", Fur.Shaded(0.85f)),
        Filled("M56 160c0-44 48-44 48 0z", Cream),
        Filled(Icons.Circle(33, 62, 12) + Icons.Circle(127, 62, 12), Fur.Shaded(0.8f)),
        Filled("M80 34c38 0 52 34 52 56s-24 34-52 34-52-12-52-34 14-56 52-56z", Fur),
        Filled("M80 82c20 0 30 10 30 20s-14 18-30 18-30-8-30-18 10-20 30-20z", Cream),
        Filled("M73 102h14v12q-7 3-14 0z", Palette.Snow),
        Filled(Icons.Circle(58, 76, 6) + Icons.Circle(102, 76, 6) + "M71 87q9-5 18 0-2 9-9 9t-9-9z", Theme.Navy),
        Filled(Icons.Circle(60, 74, 2) + Icons.Circle(104, 74, 2), Palette.Snow),
        Stroked("M64 99q9 7 16-2 7 9 16 2", Theme.Navy, 2.5f),
        Filled("M38 54c2-48 82-48 84 0z", Palette.Orange),
        Stroked("M39 56q41-14 82 0", Palette.Snow, 13),
        Filled(Icons.Circle(80, 13, 11), Palette.Snow),
        Stroked("M46 122q34 16 68 0M104 128l5 22", Palette.Mint, 14));

    /// <summary>
    /// The eye discs are 44 apart with radius 24, so they meet in the middle, where the beak then
    /// covers the join.
    /// </summary>
    public static readonly Picture Wenlow = new VectorPicture(
        160, 160,
        Filled("M26 160c-8-70 4-122 54-122s62 52 54 122z", Feather),
        Filled("M26 160c-10-24-8-48 2-60q18 26 14 60zM134 160c10-24 8-48-2-60q-18 26-14 60z", Feather.Shaded(0.75f)),
        Filled("M50 160c0-60 60-60 60 0z", Palette.SkyHorizon),
        Stroked("M64 136l5 5 5-5M86 136l5 5 5-5M75 149l5 5 5-5", Feather, 3),
        Filled(Icons.Circle(58, 82, 24) + Icons.Circle(102, 82, 24), Palette.Snow),
        Filled(Icons.Circle(60, 83, 11) + Icons.Circle(100, 83, 11), Theme.Navy),
        Filled(Icons.Circle(64, 79, 3.5f) + Icons.Circle(104, 79, 3.5f), Palette.Snow),
        Filled("M70 96q10-8 20 0l-10 18z", Palette.Orange),
        Filled("M36 52c0-52 88-52 88 0z", Palette.Yellow),
        Stroked("M80 14v26", Palette.Yellow.Shaded(0.88f), 12),
        Stroked("M28 53h104", Palette.Yellow.Shaded(0.88f), 9));
}
