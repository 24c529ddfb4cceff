/*
 * Holds the part icons as stroked vector outlines, each built once when the class is first used
 * and then shared by its readers.
 */
namespace Veskarin.Content;

/// <summary>The icons of the parts.</summary>
public static class BuildIcons
{
    public static Picture Plank { get; } = Stroke("M4 17 17 4l3 3L7 20z");
    public static Picture Log { get; } =
        Stroke("M4.5 14.5l10-10a3.5 3.5 0 0 1 5 5l-10 10M3.5 17a3.5 3.5 0 1 0 7 0 3.5 3.5 0 1 0-7 0M12 12l3-3");
    public static Picture Rope { get; } = Stroke("M4 6c0 16 16 16 16 0");
    public static Picture Wheel { get; } =
        Stroke("M3.5 12a8.5 8.5 0 1 0 17 0 8.5 8.5 0 1 0-17 0M10 12a2 2 0 1 0 4 0 2 2 0 1 0-4 0");
    public static Picture Ramp { get; } = Stroke("M3 19h18V7c-3 7-9 11-18 12z");
    public static Picture Support { get; } = Stroke("M3 8l18-3M7 20l5-13.5L17 20M9 15h6");
    public static Picture Carpet { get; } = Stroke("M6 13h12a3 3 0 0 1 0 6H6a3 3 0 0 1 0-6zM7 4l3 2.5L7 9M14 4l3 2.5L14 9");
    public static Picture Anchor { get; } = Stroke("M5 20l2-8h10l2 8zM9 8a3 3 0 1 0 6 0 3 3 0 1 0-6 0");

    /// <summary>
    /// The stroke reaches 1 unit to either side of the path, so outlines must keep that far from
    /// the edges of the 24-unit box: Wheel's rim runs from 3.5 to 20.5 and is painted from 2.5 to
    /// 21.5.
    /// </summary>
    private static VectorPicture Stroke(string path) => new(24, 24, VectorShape.Stroked(path, Color.White, 2));
}
