/*
 * Draws the game's icons from SVG path data and holds them as static fields, made once when the
 * class is initialised. Line strokes a path, Solid fills and strokes it, and Pictogram joins
 * stroked lines with a solid shape. Circle returns path text rather than a picture, so it can be
 * passed to Line or Solid along with other paths. Inline reads the public fields by reflection and
 * files each picture under its field's name, so a new icon needs no registration, but renaming a
 * field changes the name used in texts.
 */
namespace Veskarin.Content;

/// <summary>The game's icons: white strokes on a grid of 24, which take the colour of whatever shows them.</summary>
public static class Icons
{
    /// <summary>
    /// A constant, like StrokeWidth, so it has its value whatever the order in which the icon
    /// fields are initialised.
    /// </summary>
    private const float Side = 24;
    private const float StrokeWidth = 2;

    // Getting about
    public static readonly Picture Menu = Line("M4 6h16M4 12h16M4 18h16");
    /// <summary>
    /// Number pairs that follow a move are drawn as lines: from (4, 12) the pen jumps to (10, 6),
    /// then draws to (4, 12) and on to (10, 18), which makes the arrowhead.
    /// </summary>
    public static readonly Picture Back = Line("M20 12H4m6-6-6 6 6 6");
    public static readonly Picture Next = Line("M4 12h16m-6-6 6 6-6 6");
    public static readonly Picture Up = Line("M12 20V4m-6 6 6-6 6 6");
    public static readonly Picture Down = Line("M12 4v16m-6-6 6 6 6-6");
    public static readonly Picture ChevronLeft = Line("m15 5-7 7 7 7");
    public static readonly Picture ChevronRight = Line("m9 5 7 7-7 7");
    public static readonly Picture ChevronUp = Line("m5 15 7-7 7 7");
    public static readonly Picture ChevronDown = Line("m5 9 7 7 7-7");
    public static readonly Picture Close = Line("m6 6 12 12M18 6 6 18");
    /// <summary>
    /// Lower case is relative to the pen: from (4.5, 12.5) the tick goes down to (9.5, 17.5), then
    /// up to (19.5, 6.5).
    /// </summary>
    public static readonly Picture Check = Line("m4.5 12.5 5 5 10-11");
    public static readonly Picture Plus = Line("M12 5v14M5 12h14");
    public static readonly Picture Minus = Line("M5 12h14");
    public static readonly Picture Home = Line("M3 11.5 12 4l9 7.5M6 10v10h12V10M10 20v-5h4v5");
    /// <summary>
    /// The flags 1 0 choose the long way round from (7, 6.5) to (17, 6.5), by the bottom, which
    /// leaves the gap at the top for the upright stroke.
    /// </summary>
    public static readonly Picture Quit = Line("M12 3v8M7 6.5a8 8 0 1 0 10 0");
    /// <summary>
    /// Each knob fits a gap in its line: the upper line breaks from x 12 to 17, where the circle at
    /// 14.5 with radius 2.5 sits, and the lower from 7 to 12, around 9.5.
    /// </summary>
    public static readonly Picture Options =
        Line("M4 7h8m5 0h3M4 17h3m5 0h8", Circle(14.5f, 7, 2.5f), Circle(9.5f, 17, 2.5f));
    /// <summary>
    /// Line has no fill, so a dot is written as a stroke 0.1 long, here from y 7.5 to 7.6. Other
    /// icons make their dots the same way.
    /// </summary>
    public static readonly Picture Info = Line("M12 11v5.5M12 7.5v.1", Circle(12, 12, 9));
    public static readonly Picture Help =
        Line("M9.4 9.5a2.7 2.7 0 1 1 3.9 2.4q-1.3.7-1.3 1.9M12 17v.1", Circle(12, 12, 9));
    public static readonly Picture Warning = Line("M12 4 2.5 20h19zM12 10v4.5M12 17.3v.1");
    /// <summary>
    /// The shackle is a half circle of radius 3.5 between x 8.5 and 15.5, with legs that end at y
    /// 11 on the body's top edge.
    /// </summary>
    public static readonly Picture Lock = Line("M5.5 11h13v9.5h-13zM8.5 11V7.5a3.5 3.5 0 0 1 7 0V11");
    public static readonly Picture List = Line("M9 6h11M9 12h11M9 18h11M4.5 6v.1M4.5 12v.1M4.5 18v.1");
    public static readonly Picture Map = Line("m3 6.5 6-2.5 6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20");
    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left. The open quarter is what
    /// makes its turning visible.
    /// </summary>
    public static readonly Picture Spinner = Line("M12 3a9 9 0 1 1-9 9");
    public static readonly Picture Ring = Line(Circle(12, 12, 8));
    /// <summary>
    /// The outline adds half a stroke, so radius 7 comes out as 8. That lies between the inner edge
    /// of Ring at 7 and its outer edge at 9.
    /// </summary>
    public static readonly Picture Dot = Solid(Circle(12, 12, 7));

    // Running
    public static readonly Picture Play = Solid("M7 4.5v15L19.5 12z");
    public static readonly Picture Stop = Solid("M6.5 6.5h11v11h-11z");
    public static readonly Picture Replay = Line("M4 5h16v14H4zM8 5v14M16 5v14M4 9.5h4M4 14.5h4M16 9.5h4M16 14.5h4");
    /// <summary>
    /// Each bar is 2.5 wide in the path and 4.5 on the grid once Solid has stroked its edges.
    /// </summary>
    public static readonly Picture Pause = Solid("M7 5.5h2.5v13H7zM14.5 5.5H17v13h-2.5z");
    public static readonly Picture Faster = Line("m4 6 7 6-7 6zM13 6l7 6-7 6z");
    public static readonly Picture Slower = Line("m20 6-7 6 7 6zM11 6l-7 6 7 6z");
    public static readonly Picture Restart = Line("M4 4.5V10h5.5M4.5 10a8 8 0 1 1 .6 6");
    public static readonly Picture Clock = Line("M12 7v5l3.5 2", Circle(12, 12, 9));
    public static readonly Picture Follow = Line("M12 2v4m0 12v4M2 12h4m12 0h4M12 12v.1", Circle(12, 12, 7));
    /// <summary>Stands in for a picture not yet taken.</summary>
    public static readonly Picture SquareDashed =
        Line("M3 3h3m4 0h4m4 0h3v3m0 4v4m0 4v3h-3m-4 0h-4m-4 0H3v-3m0-4v-4m0-4V3");
    public static readonly Picture Camera = Line("M3 8h4l2-3h6l2 3h4v11.5H3z", Circle(12, 13.5f, 3.2f));
    /// <summary>
    /// The second set of four numbers repeats the q command and brings the curve back to its start.
    /// A quadratic curve reaches half the height of its control point, so the lids lie 7 above and
    /// below the middle, not 14.
    /// </summary>
    public static readonly Picture Eye = Line("M2 12q10-14 20 0-10 14-20 0z", Circle(12, 12, 2.8f));
    public static readonly Picture Cube = Line("m12 3 8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    public static readonly Picture Flat = Line("M4 5h16v14H4zm0 11 5-5 4 4 2-2 5 4");
    /// <summary>
    /// The path of Flat with a stroke across it from corner to corner; a change to the picture in
    /// one must be made in the other.
    /// </summary>
    public static readonly Picture NoPicture = Line("M4 5h16v14H4zm0 11 5-5 4 4 2-2 5 4M3 3l18 18");
    public static readonly Picture Centre = Line("M4 9V4h5m6 0h5v5m0 6v5h-5m-6 0H4v-5", Circle(12, 12, 2.5f));
    /// <summary>
    /// The strokes after the flat start rise 7, fall 14 and rise 7, so the trace ends at the height
    /// where it began.
    /// </summary>
    public static readonly Picture Stress = Line("M2.5 12H7l3-7 4 14 3-7h4.5");

    // Editing
    public static readonly Picture Build = Line("m4 20 1-5L16 4l4 4L9 19zM13.5 6.5l4 4");
    public static readonly Picture Move = Line("M12 3v18M3 12h18M9 6l3-3 3 3M9 18l3 3 3-3M6 9l-3 3 3 3M18 9l3 3-3 3");
    public static readonly Picture Delete = Line("M4 7h16M9 7V4h6v3M6 7l1 13.5h10L18 7");
    public static readonly Picture Undo = Line("M8.5 4.5 4 9l4.5 4.5M4 9h10.5a5.2 5.2 0 0 1 0 10.4H10");
    /// <summary>
    /// Undo mirrored about x 12: 8.5 becomes 15.5 and 4 becomes 20. The arc's last flag turns from
    /// 1 to 0 as well, since a mirrored arc bends the other way.
    /// </summary>
    public static readonly Picture Redo = Line("M15.5 4.5 20 9l-4.5 4.5M20 9H9.5a5.2 5.2 0 0 0 0 10.4H14");
    public static readonly Picture Grid = Line("M9 4v16M15 4v16M4 9h16M4 15h16");
    public static readonly Picture Select = Line("M4 8V4h4m8 0h4v4m0 8v4h-4m-8 0H4v-4M11 4h2m7 7v2m-7 7h-2m-7-7v-2");
    public static readonly Picture Pointer = Line("m6 3 13 10-6.5 1L9 20z");
    public static readonly Picture Copy = Line("M9 9h11v11H9zM5 15H4V4h11v1");
    public static readonly Picture Cut =
        Line("M8.3 15.5 18 3m-2.3 12.5L6 3", Circle(6.5f, 18, 2.8f), Circle(17.5f, 18, 2.8f));
    public static readonly Picture Paste = Line("M8 5H5v16h14V5h-3M9 3h6v4H9z");
    public static readonly Picture Rotate = Line("M20 4.5V10h-5.5m5 0a8 8 0 1 0-.6 6");
    public static readonly Picture Scale = Line("M14 4h6v6m0-6-7 7M4 11h9v9H4z");
    public static readonly Picture FlipX = Line("M12 3v18M8.5 7v10H3zM15.5 7v10H21z");
    /// <summary>
    /// FlipX with x and y exchanged, so the mirror line lies level and the triangles stand above
    /// and below it.
    /// </summary>
    public static readonly Picture FlipY = Line("M3 12h18M7 8.5h10V3zM7 15.5h10V21z");
    public static readonly Picture Triangle = Line("M12 4.5 3.5 19h17z");
    public static readonly Picture Clear = Line("m14 4 6.5 6.5L11 20H7l-4-4.5zM8.5 9.8l6.3 6.3M11 20h10");
    public static readonly Picture Save = Line("M4 4h13l3 3v13H4zM8 4v5h7V4M8 20v-6h8v6");
    public static readonly Picture Folder = Line("M3 19V5h6l2 3h10v11z");
    public static readonly Picture NewFolder = Line("M3 19V5h6l2 3h10v11zM12 11v5m-2.5-2.5h5");
    public static readonly Picture File = Line("M6 3h8l5 5v13H6zM13.5 3v5.5H19");
    public static readonly Picture Share = Line("M12 15V3.5M8 7l4-4 4 4M5 13v7h14v-7");
    /// <summary>
    /// Each move between pips in a row takes back the 0.1 just drawn, as in m7-.1, so that both
    /// start at the same height.
    /// </summary>
    public static readonly Picture Dice = Line("M4 4h16v16H4zM8.5 8.5v.1m7-.1v.1M12 12v.1m-3.5 3.4v.1m7-.1v.1");
    public static readonly Picture Link =
        Line("m9.5 14.5 5-5M11 6.5 12.5 5a4.5 4.5 0 0 1 6.5 6.5L17.5 13M13 17.5 11.5 19A4.5 4.5 0 0 1 5 12.5L6.5 11");

    // Parts and things on the mountain
    public static readonly Picture Plank = Line("M3.5 17 17 3.5 20.5 7 7 20.5z");
    public static readonly Picture Log = Line("m4.5 14.5 10-10a3.5 3.5 0 0 1 5 5l-10 10", Circle(7, 17, 3.5f));
    /// <summary>
    /// A cubic curve with both control points 17 below its ends sags three quarters of that, 12.75,
    /// so the lowest point is near y 17.75.
    /// </summary>
    public static readonly Picture Rope = Line("M4 5c0 17 16 17 16 0");
    public static readonly Picture Wheel = Line(Circle(12, 12, 8.5f), Circle(12, 12, 2));
    public static readonly Picture Ramp = Line("M3 19q13 0 17-13v13z");
    public static readonly Picture Support = Line("M12 3v17M6 20h12M12 12l-5 8m5-8 5 8");
    public static readonly Picture Tower = Line("M10 4h4l4 17M10 4 6 21M8.6 10h6.8L7.2 16h9.6M6 4h12");
    public static readonly Picture Carpet = Line("M6.5 8h11a4 4 0 0 1 0 8h-11a4 4 0 0 1 0-8zM11 10l2.5 2-2.5 2");
    public static readonly Picture Anchor = Line("M5 20 7.5 12h9l2.5 8z", Circle(12, 8, 3.5f));
    public static readonly Picture Bolt = Line("M12 3v4.5M4 17l4-2.5M20 17l-4-2.5", Circle(12, 12, 4.5f));
    // The lifts hang solid shapes from a steep rope: drawn in level strokes alone, beside a chapter's name they read
    // as letters of Japanese or Chinese.
    public static readonly Picture Chair = Pictogram("M2 10 22 2M15.5 4.6V10M7.5 19l-2 3", "M14 10h3v9H6v-2h8z");
    public static readonly Picture DragLift = Pictogram("M2 10 22 2M13 6l-3 12", "M5.5 17.5h9v3h-9z");
    /// <summary>
    /// The rope falls 8 over a width of 20, so at x 12 it is at y 6. The hanger starts there and
    /// ends at y 10, on the cabin's roof.
    /// </summary>
    public static readonly Picture Gondola = Pictogram("M2 10 22 2M12 6v4", "M7 10h10l2 5.5-2 5.5H7l-2-5.5z");
    public static readonly Picture Hut = Line("M2.5 12 12 4.5l9.5 7.5M5.5 10.5V20h13v-9.5M10 20v-5.5h4V20");
    public static readonly Picture Mountain = Line("M2 20 9.5 5l4.5 9 2.5-4L22 20zM6.8 10.5l2.7 2 2.5-2");
    public static readonly Picture Slope = Line("M3 18c7 0 9-11 18-11v13H3z");
    public static readonly Picture Tree = Line("m12 3-5 7h2.5L5 17h14l-4.5-7H17zM12 17v4");
    public static readonly Picture Rock = Line("m3 19 3-9 6-5 7 4 2 10zM12 5l1 7-4 7m4-7 6-3");
    public static readonly Picture Flag = Line("M6 21V3.5M6 4.5h13l-3 4 3 4H6");
    public static readonly Picture Snow =
        Line("M12 3v18M4.2 7.5l15.6 9m0-9-15.6 9M9.5 4 12 6.5 14.5 4m-5 16 2.5-2.5 2.5 2.5");
    /// <summary>
    /// The strings are joined with nothing between them, which works because the second and the
    /// circle each begin with their own M.
    /// </summary>
    public static readonly Picture Sun =
        Line("M12 2.5v2m0 15v2M2.5 12h2m15 0h2",
            "M5.3 5.3l1.4 1.4m10.6 10.6 1.4 1.4m0-13.4-1.4 1.4M6.7 17.3l-1.4 1.4", Circle(12, 12, 4));
    public static readonly Picture Cloud =
        Line("M7 18.5a4.3 4.3 0 0 1-.3-8.6 5.7 5.7 0 0 1 11 1.3 3.7 3.7 0 0 1-.4 7.3z");
    public static readonly Picture Cannon =
        Line("m5 10 11-5 2.5 6-11 5zM11 14.5 8 21m3-6.5 4 6.5M20.5 4.5l1-.5m0 4h1");
    public static readonly Picture Skier =
        Line("M13 8l-5 3.5 4.5 2.5-2 4M13 8l2 4h4M3 15.5l14 5.5q2.5.7 4-1.5", Circle(16.5f, 5, 2));
    /// <summary>
    /// The shoulders are 14 wide with a radius of 7, exactly half a circle.
    /// </summary>
    public static readonly Picture Person = Line("M5 21a7 7 0 0 1 14 0", Circle(12, 7.5f, 4));
    public static readonly Picture Snowmobile =
        Pictogram("M3 20.5h14q3 0 4-2.5M7 17.5l-1 3m9-3 1 3", "M4.5 17.5 6 13h5l2.5-3.5H16l1.5 3.5 3 1.5v3z");
    /// <summary>
    /// The frame starts at (6, 16) and ends at (18, 16), the centres of the two wheels.
    /// </summary>
    public static readonly Picture Bike =
        Line("m6 16 4-7h6l2 7M10 9l3 7H6M15 6h2.5M16 9l-1-3", Circle(6, 16, 3.8f), Circle(18, 16, 3.8f));

    // Goals
    public static readonly Picture Star =
        Line("m12 3 2.7 5.9 6.3.7-4.7 4.3 1.3 6.4L12 17l-5.6 3.3 1.3-6.4L3 9.6l6.3-.7z");
    public static readonly Picture Medal = Line("M9.5 10 6 3h12l-3.5 7", Circle(12, 15, 5.5f));
    public static readonly Picture Trophy =
        Line("M7 4h10v6a5 5 0 0 1-10 0zM7 6H3.5q0 6 4 6M17 6h3.5q0 6-4 6M12 15v5m-4 0h8");
    public static readonly Picture Money =
        Line("M15 9q-.8-1.5-3-1.5c-3.8 0-3.8 4 0 4.5s3.8 4.5 0 4.5q-2.4 0-3.2-1.7M12 5.8v12.4", Circle(12, 12, 9.5f));
    public static readonly Picture Shield = Line("M12 3 4.5 6v6q.5 6.5 7.5 9 7-2.5 7.5-9V6zM8.8 12l2.4 2.4 4.2-4.8");
    /// <summary>
    /// The control points at x -1 and 25 lie off the grid, but the curve only leans towards them
    /// and turns back near x 4.7 and 19.3.
    /// </summary>
    public static readonly Picture Heart = Line("M12 20C-1 11.5 6 .5 12 7.5 18 .5 25 11.5 12 20z");
    public static readonly Picture Broken =
        Line("m3 14 7-3 1 3-2 2-4.5 2zM21 14l-7-3-1 3 2 2 4.5 2zM12 4v3M7.5 5.5 9 8m7.5-2.5L15 8");

    // Devices
    public static readonly Picture Sound =
        Line("M4 9.5h3.5L12 5v14l-4.5-4.5H4zM15.5 9.5q2 2.5 0 5M18.5 6.5q4.5 5.5 0 11");
    public static readonly Picture Monitor = Line("M3 4.5h18V16H3zM12 16v4m-4 0h8");
    public static readonly Picture Keyboard =
        Line("M2.5 6h19v12h-19zM6.5 10v.1m3.7-.1v.1m3.6-.1v.1m3.7-.1v.1M8 14.3h8");
    public static readonly Picture Mouse = Line("M6.5 8.5a5.5 5.5 0 0 1 11 0v7a5.5 5.5 0 0 1-11 0zM12 7v3");
    public static readonly Picture Gamepad =
        Line("M7 7h10c4.5 0 6.5 11 2.5 11-2 0-2-3-4.5-3H9c-2.5 0-2.5 3-4.5 3C.5 18 2.5 7 7 7z",
            "M8 9.5v3M6.5 11h3M16 11v.1");

    /// <summary>Every icon under its name, for square brackets in a text; "-" is a piece of a rule.</summary>
    public static SpriteSet Inline => Asset.Once(() =>
    {
        // Runs the full width from 0 to 24 without a margin, so that pieces set side by side meet
        // in one line.
        var set = new SpriteSet { ["-"] = Line("M0 12h24") };
        // GetFields without flags returns public fields only, which leaves out the private
        // constants. Each must hold a Picture: a public field of another type would make the cast
        // throw.
        foreach (var icon in typeof(Icons).GetFields())
            set[icon.Name] = (Picture)icon.GetValue(null)!;
        return set;
    });

    /// <summary>An icon from SVG path data.</summary>
    public static Picture Line(params string[] paths) =>
        new VectorPicture(Side, Side, VectorShape.Stroked(string.Concat(paths), Color.White, StrokeWidth));

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Circle(12, 12,
    /// 9) starts at (3, 12), goes 18 to the right and comes 18 back. It begins with M and ends with
    /// z, so it can follow any other path.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    /// <summary>
    /// The solid shape is also stroked, which widens it by 1 on each side and gives it corners like
    /// those of the lines.
    /// </summary>
    private static VectorPicture Pictogram(string lines, string solid) => new(
        Side, Side, VectorShape.Stroked(lines, Color.White, StrokeWidth), VectorShape.Filled(solid, Color.White),
        VectorShape.Stroked(solid, Color.White, StrokeWidth));

    /// <summary>
    /// The stroke around the fill adds 1 on each side, so a path has to stay at least 1 inside the
    /// grid to be shown whole.
    /// </summary>
    private static VectorPicture Solid(string path) =>
        new(Side, Side, VectorShape.Filled(path, Color.White), VectorShape.Stroked(path, Color.White, StrokeWidth));
}
