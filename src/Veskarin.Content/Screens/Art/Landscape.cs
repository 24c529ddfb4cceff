/*
 * Paints each picture as a list of vector shapes on a canvas of 1920 by 1080, with y growing
 * downwards. The constructor lays down sky, sun and a hazy far range; a public method then adds
 * nearer scenery and its subject, and wraps the list in a picture. Order is depth, since later
 * shapes cover earlier ones. Every instance serves one picture and carries the list, the light and
 * the random generator that the private drawing methods share.
 */
namespace Veskarin.Content;

/// <summary>
/// Draws the mountain scenery of loading pictures and chapter maps: faceted ranges, pines and a lift.
/// </summary>
public sealed class Landscape
{
    private const float Width = 1920;
    private const float Height = 1080;

    /// <summary>
    /// The sun's centre, far enough in from the left that its glow stays whole when the picture is cut to a chapter
    /// card, which keeps only the middle two thirds of its width, or to a 4:3 screen.
    /// </summary>
    private static readonly Vector2 Sun = new(470, 230);

    private readonly List<VectorShape> shapes = [];
    private readonly TimeOfDay light;
    /// <summary>
    /// Drawing methods take their numbers from this one sequence, so adding, removing or reordering
    /// a draw changes everything drawn after it for the same seed.
    /// </summary>
    private readonly Rng rng;

    private Landscape(TimeOfDay light, int seed)
    {
        (this.light, rng) = (light, new Rng(seed));
        shapes.Add(VectorShape.Shaded($"M0 0H{Width}V760H0z", light.Zenith, light.Horizon));
        // Starts 2 above the end of the sky, so that no seam shows between them.
        Fill($"M0 758H{Width}V{Height}H0z", light.Horizon);
        Fill(Icons.Circle(Sun.X, Sun.Y, 120), light.Sun.WithAlpha(0.18f));
        Fill(Icons.Circle(Sun.X, Sun.Y, 76), Color.Lerp(light.Sun, Palette.Window, 0.3f));
        // Both colours are mixed about halfway towards the horizon, which makes this range look
        // far off. Later ranges use less of it or none.
        Range(470, 270, Color.Lerp(light.Snow, light.Horizon, 0.55f), Color.Lerp(light.Shade, light.Horizon, 0.5f));
    }

    public static Picture KeyArt => Asset.Once(() => Lift(TimeOfDay.Morning, 3));

    /// <summary>A chairlift on a wooded slope.</summary>
    public static Picture Lift(TimeOfDay light, int seed)
    {
        var scene = new Landscape(light, seed);
        scene.Range(620, 390, Color.Lerp(light.Snow, light.Horizon, 0.15f), light.Shade);
        scene.Slope();
        scene.Chairlift();
        return new VectorPicture(Width, Height, scene.shapes);
    }

    /// <summary>A skier in the air off a ramp.</summary>
    public static Picture Jump(TimeOfDay light, int seed)
    {
        var scene = Kicker(light, seed);
        scene.Stroke("M1020 420l110 50-40 86", Palette.Rope, 50);
        scene.Stroke("M1016 410l96-100", Palette.Mint, 70);
        scene.Stroke("M1210 350 950 330", Palette.SteelDark, 8);
        scene.Stroke("M1110 316l40 56 62-22", Palette.Mint.Shaded(0.8f), 30);
        scene.Stroke("M900 650l400-136q30-12 34-42", Palette.Red, 18);
        // The path is only 0.1 long, so what shows is the caps of a stroke 78 wide: the head.
        scene.Stroke("M1164 250h.1", Palette.Skin, 78);
        scene.Stroke("M1136 228l36-12", Palette.Orange, 50);
        scene.Stroke("M1176 250l22-6", Palette.Ink, 20);
        return new VectorPicture(Width, Height, scene.shapes);
    }

    /// <summary>A motorbike in the air off a ramp.</summary>
    public static Picture Motorbike(TimeOfDay light, int seed)
    {
        var scene = Kicker(light, seed);
        scene.Stroke(Icons.Circle(1000, 570, 62) + Icons.Circle(1280, 470, 62), Palette.Ink, 26);
        scene.Stroke("M1000 570l116-56M1280 470l-84-112-34 6", Palette.Steel, 15);
        scene.Fill("M1060 470l112-40 0 66-62 38z", Palette.SteelDark);
        scene.Fill("M920 474l140-44 120-56 110-12 14 18-84 22-50 48-104 42z", Palette.Red);
        scene.Stroke("M1040 396l84 10-10 84", Palette.Rope, 46);
        scene.Stroke("M1036 384l44-108", Palette.Orange, 66);
        scene.Stroke("M1082 284l34 56 48 20", Palette.Orange.Shaded(0.8f), 28);
        scene.Stroke("M1112 204h.1", Palette.Red, 90);
        scene.Stroke("M1126 204l24-6", Palette.Ink, 26);
        return new VectorPicture(Width, Height, scene.shapes);
    }

    /// <summary>
    /// One great mountain, with a dotted trail through stops that are given as fractions of the picture.
    /// </summary>
    public static Picture TrailMap(TimeOfDay light, int seed, List<Vector2> stops)
    {
        var scene = new Landscape(light, seed);
        scene.Massif();
        // Pairs each stop with the next: three stops give two legs, and one stop or none gives no
        // dots.
        var dots = stops.Zip(stops.Skip(1)).SelectMany(leg => Dots(leg.First, leg.Second));
        // The leading move keeps the path from being empty when there are no dots.
        scene.Fill(string.Concat(dots.Prepend("M0 0")), Theme.Selected);
        return new VectorPicture(Width, Height, scene.shapes);
    }

    /// <summary>
    /// The backdrop and ramp that Jump and Motorbike share. The ramp's curve is stroked 34 wide in
    /// bark and 22 in plank, which leaves an edge of 6 on each side.
    /// </summary>
    private static Landscape Kicker(TimeOfDay light, int seed)
    {
        var scene = new Landscape(light, seed);
        scene.Range(620, 390, Color.Lerp(light.Snow, light.Horizon, 0.15f), light.Shade);
        scene.Slope();
        scene.Stroke("M330 985 470 880 520 950 640 790 700 915M640 790 520 950", Palette.Log, 16);
        scene.Stroke("M60 1010Q420 960 690 750", Palette.Bark, 34);
        scene.Stroke("M60 1010Q420 960 690 750", Palette.Plank, 22);
        scene.Stroke("M770 680q60-54 130-92M800 730q60-50 130-84", light.Snow, 9);
        return scene;
    }

    private static IEnumerable<string> Dots(Vector2 from, Vector2 to)
    {
        (from, to) = (from * new Vector2(Width, Height), to * new Vector2(Width, Height));
        // One dot for about every 30 units: a leg of 100 gives 3 dots, 33.3 apart. Counting from 1
        // leaves out the leg's start and includes its end, so a stop between two legs is not
        // dotted twice. A leg shorter than 30 gives none.
        var count = (int)(Vector2.Distance(from, to) / 30);
        return Enumerable.Range(1, count).Select(i => Vector2.Lerp(from, to, (float)i / count))
            .Select(dot => Icons.Circle(MathF.Round(dot.X), MathF.Round(dot.Y), 7));
    }

    /// <summary>The foreground's surface, which climbs to the right.</summary>
    private static float Ground(float x) => 1010 - x * 0.15f + MathF.Sin(x / 260) * 22;

    /// <summary>
    /// Rounds to whole units and closes the path: (0, 0) and (10, 5) become "M0 0L10 5z".
    /// </summary>
    private static string Outline(params IEnumerable<(float X, float Y)> points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X:0} {point.Y:0}"))}z";

    private void Fill(string path, Color colour) => shapes.Add(VectorShape.Filled(path, colour));

    private void Stroke(string path, Color colour, float width) => shapes.Add(VectorShape.Stroked(path, colour, width));

    private void Range(float summit, float spacing, Color lit, Color shaded)
    {
        // Starts near the left edge and runs on past the right one, so that the flanks of peaks
        // outside the picture still fill its side.
        for (var x = rng.Range(-80f, 40f); x < Width + spacing; x += spacing * rng.Range(0.8f, 1.2f))
        {
            // Smaller y is higher. With a summit of 620, peaks lie between 490 and 620 at the left
            // edge and 96 higher at the right.
            var top = summit - rng.Range(0f, 130f) - x * 0.05f;
            // The facets scale with the drop from peak to picture's bottom. A top of 500 gives a
            // drop of 580, a shoulder 151 to the right and feet 638 to either side.
            var (drop, lean) = (Height - top, rng.Range(-30f, 30f));
            (float, float) peak = (x, top), shoulder = (x + drop * 0.26f, top + drop * rng.Range(0.17f, 0.25f));
            (float, float) rib = (x - 26 + lean, top + drop * 0.2f), knee = (x + 50 + lean, top + drop * 0.42f);
            (float, float) flank = (x - drop * 0.3f, top + drop * rng.Range(0.2f, 0.28f));
            (float, float) foot = (x + drop * 1.1f, Height);
            // The lit silhouette goes down first and the shaded facets over it. They reuse its
            // corner points, so the edges meet.
            Fill(Outline((x - drop * 1.1f, Height), flank, peak, shoulder, foot), lit);
            Fill(Outline(flank, rib, (x - drop * 0.45f, top + drop * 0.7f)), Color.Lerp(lit, shaded, 0.3f));
            Fill(Outline(peak, shoulder, foot, (x - 60, Height), knee, rib), shaded);
            Fill(Outline(shoulder, knee, (x + drop * 0.55f, Height)), Color.Lerp(shaded, light.Zenith, 0.1f));
        }
    }

    private void Massif()
    {
        Fill("M-200 1080 330 640 560 470 720 300 950 120 1130 270 1300 360 1560 600 2120 1080z", light.Snow);
        Fill("M950 120 1130 270 1300 360 1560 600 2120 1080H1180L1270 800 1040 560 1060 380 920 260z", light.Shade);
        var halfShade = Color.Lerp(light.Snow, light.Shade, 0.35f);
        Fill("M720 300 920 260 760 520zM560 470 700 760 330 640zM1040 560 1270 800 900 940z", halfShade);
        Fill("M1300 360 1560 600 1270 800z", Color.Lerp(light.Shade, light.Zenith, 0.12f));
        // Works down the picture, so that nearer pines cover farther ones.
        for (var y = 700f; y < Height + 40; y += 9)
        {
            // Keeps at least 520 from the centre line, which leaves the middle free for the trail.
            // At y = 700 the offset is 520 to 590, and it widens as y grows.
            var x = Width / 2 + (rng.Chance(0.5f) ? -1 : 1) * rng.Range(520, MathF.Max(y - 110, 560));
            Pine(x, y, rng.Range(56f, 92f));
        }
    }

    private void Slope()
    {
        var (snow, shade) = (light.Snow, light.Shade);
        // Pines are planted 12 below the surface and drawn before it, so the snow covers their
        // feet.
        for (var x = 20f; x < Width; x += rng.Range(30f, 150f))
            Pine(x, Ground(x) + 12, rng.Range(70f, 150f));
        // Seventeen points, 120 apart, reach from 0 to exactly 1920.
        var surface = Enumerable.Range(0, 17).Select(step => (step * 120f, Ground(step * 120f)));
        shapes.Add(VectorShape.Shaded(
            Outline([.. surface, (Width, Height), (0, Height)]), snow, Color.Lerp(snow, shade, 0.55f)));
    }

    private void Pine(float x, float foot, float height)
    {
        var green = Color.Lerp(light.Needles, light.Shade, 0.15f) * light.Snow;
        // Each tier is narrower and starts 0.26 of the height further up. Since 2 * 0.26 + 0.48 =
        // 1, the last tip lands exactly at the full height. For a height of 100 the half widths
        // are 32, 24.5 and 17.
        for (var tier = 0; tier < 3; tier++)
        {
            var (half, bottom) = (height * (0.32f - tier * 0.075f), foot - height * tier * 0.26f);
            var top = bottom - height * 0.48f;
            Fill(Outline((x - half, bottom), (x, top), (x + half, bottom)), green);
            // Covers the right half again in a darker green, as the side away from the sun.
            Fill(Outline((x, bottom), (x, top), (x + half, bottom)), green.Shaded(0.76f));
        }
    }

    private void Chairlift()
    {
        const float TowerHeight = 300;
        Vector2 low = new(330, Ground(330) - TowerHeight), high = new(1620, Ground(1620) - TowerHeight);
        // Share 0 is the low tower and 1 the high one, with the rope 20 above their tops. Shares
        // outside that range must extrapolate: -0.4 and 1.4 give x = -186 and 2136, so the rope
        // leaves the picture on both sides.
        Vector2 Along(float share) => Vector2.Lerp(low, high, share) - new Vector2(0, 20);

        // The extra 14 sets the feet a little below the surface line.
        Tower(low, TowerHeight + 14);
        Tower(high, TowerHeight + 14);
        Stroke(Outline((Along(-0.4f).X, Along(-0.4f).Y), (Along(1.4f).X, Along(1.4f).Y)), Palette.Rope, 5);
        Chair(Along(-0.14f), Palette.Green);
        Chair(Along(0.2f), Palette.Orange);
        Chair(Along(0.8f), Palette.Violet);
        Chair(Along(1.14f), Palette.Red);
    }

    private void Tower(Vector2 top, float height)
    {
        (float, float) At(float side, float down) => (top.X + side * down * 62, top.Y + down * height);
        // At widens with depth, from the apex to 62 on either side at the foot, so the braces at
        // 0.4 and 0.72 end on the legs.
        var beams = Outline(At(0, 0), At(-1, 1)) + Outline(At(0, 0), At(1, 1))
            + Outline(At(-1, 0.4f), At(1, 0.4f), At(-1, 0.72f), At(1, 0.72f), At(-1, 1));
        Stroke(beams, Palette.Bark, 17);
        Stroke(beams, Palette.Plank, 11);
        Fill(Icons.Circle(top.X, top.Y, 23), Palette.SteelDark);
        Fill(Icons.Circle(top.X, top.Y, 9), Palette.Bolt);
    }

    private void Chair(Vector2 grip, Color jacket)
    {
        // Moves to the grip first; the paths passed in are relative, so chair and rider shift with
        // it as one.
        void Limb(string path, Color colour, float width) => Stroke($"M{grip.X} {grip.Y}{path}", colour, width);

        Limb("v34l-24 14v62h46", Palette.SteelDark, 6);
        Limb("m-6 99h30l4 28", Palette.Rope, 13);
        Limb("m-8 95 2-24m2 2 22 12", jacket, 17);
        Limb("m2 141 52-12q6-2 8-8", Palette.Red, 5);
        Limb("m-3 52h.1", Palette.Skin, 20);
        Limb("m-10 45 10-2", Palette.Mint, 12);
    }
}
