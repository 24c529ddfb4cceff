/*
 * Holds the logo and the smaller badge as vector pictures, built once when the class is first
 * used. Shapes are listed back to front, and borders come from stroking a path in navy and then
 * painting the same path over it.
 */
namespace Veskarin.Content;

/// <summary>The game's name, drawn as beams, under a peak with a lift.</summary>
public static class GameLogo
{
    private const string Letters =
        "M40 190l36 96 36-96" + "M204 190h-54v96h54M150 237h44"
        + "M304 203c-14-22-62-18-62 10 0 32 64 16 64 48 0 30-52 34-68 8" + "M346 190v96M408 190l-60 54M368 228l42 58"
        + "M442 286l38-96 38 96M456 258h48" + "M556 286v-96h32a28 28 0 0 1 0 56h-32M592 246l26 40"
        + "M658 190v96" + "M702 286v-96l62 96v-96";

    /// <summary>
    /// The path starts at (232, 150), peaks at (376, 14) and (490, 58) and ends at (582, 150),
    /// level with its start, so closing it gives a flat base. The shade and snow shapes repeat
    /// these summits as absolute numbers and must move with them.
    /// </summary>
    private const string Peaks = "M232 150 376 14l76 78 38-34 92 92z";
    private const string Cabin = "M577 70h38l8 22-8 24h-38l-8-24z";

    /// <summary>
    /// The letters are stroked 46 wide and then 24, leaving a border of 11 on each side. The cable
    /// passes about y = 40 at x = 596, where the hanger drops to the middle of the cabin's roof at
    /// y = 70.
    /// </summary>
    public static readonly Picture Picture = new VectorPicture(
        804, 316,
        VectorShape.Stroked(Peaks, Theme.Navy, 20),
        VectorShape.Filled(Peaks, Palette.Blue),
        VectorShape.Filled("M376 14l136 136H400l-14-60zM490 58l92 92h-46z", Palette.Blue.Shaded(0.72f)),
        VectorShape.Filled("M376 14l-66 62 36-6 22 24 24-26 44 8zM490 58l-26 23 24 10 12-8 20 5z", Palette.Snow),
        VectorShape.Filled("M376 14l60 62-44-8-12 13z", Palette.SnowShade),
        VectorShape.Stroked("M440 65 660 30M596 40v30", Theme.Navy, 7),
        VectorShape.Stroked(Cabin, Theme.Navy, 14),
        VectorShape.Filled(Cabin, Theme.Selected),
        VectorShape.Filled("M581 77h12v15h-17zM599 77h12l5 15h-17z", Palette.Snow),
        VectorShape.Stroked(Letters, Theme.Navy, 46),
        VectorShape.Stroked(Letters, Palette.Snow, 24));

    /// <summary>For the title bar and the task bar: a cabin in front of the peak.</summary>
    public static readonly Picture Badge = new VectorPicture(
        64, 64,
        VectorShape.Filled("M14 0h36q14 0 14 14v36q0 14-14 14H14Q0 64 0 50V14Q0 0 14 0z", Palette.Blue),
        VectorShape.Filled("M0 48 22 20l38 40q-4 4-10 4H14Q0 64 0 50z", Palette.Snow),
        VectorShape.Filled("M22 20l38 40q-4 4-10 4H28z", Palette.SnowShade),
        VectorShape.Stroked("M2 18 61 8M42 12v12", Theme.Navy, 3),
        VectorShape.Stroked("M33 24h18l4 11-4 12H33l-4-12z", Theme.Navy, 6),
        VectorShape.Filled("M33 24h18l4 11-4 12H33l-4-12z", Theme.Selected),
        VectorShape.Filled("M35 27h6v8h-9zM43 27h6l3 8h-9z", Palette.Snow));
}
