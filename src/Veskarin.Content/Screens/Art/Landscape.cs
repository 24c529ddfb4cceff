namespace Veskarin.Content;

/// <summary>Draws the mountain scenery of loading pictures and chapter maps: faceted ranges, pines and a lift.</summary>
public sealed class Landscape
{
    private const float Width = 1920;
    private const float Height = 1080;

    public static readonly Picture Morning = Draw(3, Palette.SkyTop, Palette.SkyHorizon, Palette.Snow);
    public static readonly Picture Noon = Draw(8, Color.Hex(0x2B6FD0), Color.Hex(0xB5E2F7), Palette.Snow);
    public static readonly Picture Dusk = Draw(5, Color.Hex(0x5A4E9E), Color.Hex(0xFFC08A), Color.Hex(0xFFE6D8));
    public static readonly Picture Night = Draw(13, Color.Hex(0x0E1A38), Color.Hex(0x3F5C99), Color.Hex(0xAFC4EA));

    private readonly List<VectorShape> shapes = [];
    private readonly Rng rng;

    private Landscape(int seed) => rng = new Rng(seed);

    private static VectorPicture Draw(int seed, Color zenith, Color horizon, Color snow)
    {
        var scene = new Landscape(seed);
        var shade = Color.Lerp(snow, zenith, 0.42f);
        scene.shapes.Add(VectorShape.Shaded($"M0 0H{Width}V760H0z", zenith, horizon));
        scene.Fill($"M0 758H{Width}V{Height}H0z", horizon);
        scene.Fill(Icons.Circle(250, 230, 120), snow.WithAlpha(0.18f));
        scene.Fill(Icons.Circle(250, 230, 76), Color.Lerp(snow, Palette.Window, 0.3f));
        scene.Range(470, 270, Color.Lerp(snow, horizon, 0.55f), Color.Lerp(shade, horizon, 0.5f));
        scene.Range(620, 390, Color.Lerp(snow, horizon, 0.15f), shade);
        scene.Slope(snow, shade);
        scene.Lift();
        return new VectorPicture(Width, Height, scene.shapes);
    }

    /// <summary>The foreground's surface, which climbs to the right.</summary>
    private static float Ground(float x) => 1010 - x * 0.15f + MathF.Sin(x / 260) * 22;

    private static string Outline(params IEnumerable<(float X, float Y)> points) =>
        $"M{string.Join('L', points.Select(point => $"{point.X:0} {point.Y:0}"))}z";

    private void Fill(string path, Color colour) => shapes.Add(VectorShape.Filled(path, colour));

    private void Range(float summit, float spacing, Color lit, Color shaded)
    {
        for (var x = rng.Range(-80f, 40f); x < Width + spacing; x += spacing * rng.Range(0.8f, 1.2f))
        {
            var top = summit - rng.Range(0f, 130f) - x * 0.05f;
            var (drop, lean) = (Height - top, rng.Range(-30f, 30f));
            (float, float) peak = (x, top), shoulder = (x + drop * 0.26f, top + drop * rng.Range(0.17f, 0.25f));
            (float, float) rib = (x - 26 + lean, top + drop * 0.2f), knee = (x + 50 + lean, top + drop * 0.42f);
            (float, float) flank = (x - drop * 0.3f, top + drop * rng.Range(0.2f, 0.28f)), foot = (x + drop * 1.1f, Height);
            Fill(Outline((x - drop * 1.1f, Height), flank, peak, shoulder, foot), lit);
            Fill(Outline(flank, rib, (x - drop * 0.45f, top + drop * 0.7f)), Color.Lerp(lit, shaded, 0.3f));
            Fill(Outline(peak, shoulder, foot, (x - 60, Height), knee, rib), shaded);
            Fill(Outline(shoulder, knee, (x + drop * 0.55f, Height)), shaded.Shaded(0.94f));
        }
    }

    private void Slope(Color snow, Color shade)
    {
        for (var x = 20f; x < Width; x += rng.Range(30f, 150f))
            Pine(x, Ground(x) + 12, rng.Range(70f, 150f), Color.Lerp(Palette.Pine, shade, 0.15f) * snow, snow);
        var surface = Enumerable.Range(0, 17).Select(step => (step * 120f, Ground(step * 120f)));
        shapes.Add(VectorShape.Shaded(
            Outline([.. surface, (Width, Height), (0, Height)]), snow, Color.Lerp(snow, shade, 0.55f)));
    }

    private void Pine(float x, float foot, float height, Color green, Color snow)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var (half, bottom) = (height * (0.32f - tier * 0.075f), foot - height * tier * 0.26f);
            var top = bottom - height * 0.48f;
            Fill(Outline((x - half, bottom), (x, top), (x + half, bottom)), green);
            Fill(Outline((x, bottom), (x, top), (x + half, bottom)), green.Shaded(0.76f));
        }

        Fill(Outline((x - height * 0.06f, foot - height * 0.84f), (x, foot - height), (x + height * 0.06f, foot - height * 0.84f)), snow);
    }

    private void Lift()
    {
        const float TowerHeight = 300;
        Vector2 low = new(330, Ground(330) - TowerHeight), high = new(1620, Ground(1620) - TowerHeight);
        Vector2 Along(float share) => Vector2.Lerp(low, high, share) - new Vector2(0, 20);

        Tower(low, TowerHeight + 14);
        Tower(high, TowerHeight + 14);
        shapes.Add(VectorShape.Stroked(
            Outline((Along(-0.4f).X, Along(-0.4f).Y), (Along(1.4f).X, Along(1.4f).Y)), Palette.Rope, 5));
        Chair(Along(-0.14f), Palette.Green);
        Chair(Along(0.2f), Palette.Orange);
        Chair(Along(0.8f), Palette.Violet);
        Chair(Along(1.14f), Palette.Red);
    }

    private void Tower(Vector2 top, float height)
    {
        (float, float) At(float side, float down) => (top.X + side * down * 62, top.Y + down * height);
        var beams = Outline(At(0, 0), At(-1, 1)) + Outline(At(0, 0), At(1, 1))
            + Outline(At(-1, 0.4f), At(1, 0.4f), At(-1, 0.72f), At(1, 0.72f), At(-1, 1));
        shapes.Add(VectorShape.Stroked(beams, Palette.Bark, 17));
        shapes.Add(VectorShape.Stroked(beams, Palette.Plank, 11));
        Fill(Icons.Circle(top.X, top.Y, 23), Palette.SteelDark);
        Fill(Icons.Circle(top.X, top.Y, 9), Palette.Bolt);
    }

    private void Chair(Vector2 grip, Color jacket)
    {
        void Stroke(string path, Color colour, float width) =>
            shapes.Add(VectorShape.Stroked($"M{grip.X} {grip.Y}{path}", colour, width));

        Stroke("v34l-24 14v62h46", Palette.SteelDark, 6);
        Stroke("m-6 99h30l4 28", Palette.Rope, 13);
        Stroke("m-8 95 2-24m2 2 22 12", jacket, 17);
        Stroke("m2 141 52-12q6-2 8-8", Palette.Red, 5);
        Stroke("m-3 52h.1", Palette.Skin, 20);
        Stroke("m-10 45 10-2", Palette.Mint, 12);
    }
}
