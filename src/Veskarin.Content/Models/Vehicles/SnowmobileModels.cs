/*
 * Builds the snowmobile from plain shapes, as three separate models: the body, one row of cleats
 * and one roller. The body draws its fixed track and a mirrored pair of skis through helpers that
 * work about their own origin. Positions come from SnowmobileShape, whose bars and pegs also place
 * the rider's hands and feet, so a point moved there moves both the model and the pose. Each read
 * of a model builds it anew.
 */
using static Veskarin.Content.SnowmobileShape;

namespace Veskarin.Content;

/// <summary>The snowmobile. The body's first material takes the rider's colour.</summary>
public static class SnowmobileModels
{
    public const float CleatSpacing = 0.25f;

    private const float TrackWidth = 0.62f;
    private const float TrackMiddle = (TrackStart + TrackEnd) / 2;
    private const float TrackLength = TrackEnd - TrackStart;

    public static Model Body
    {
        get
        {
            // Made afresh for this body and used by the first prism, which makes it the body's
            // first material. The tail prism shares the instance, so both change colour together.
            var paint = new Material(Palette.Blue);
            var bars = Bars.WithZ();
            return new ModelBuilder("Snowmobile")
                .Prism(paint, 0.92f,
                    (0.16f, 0.52f), (1.25f, 0.48f), (1.75f, 0.72f), (1.5f, 0.98f), (0.7f, 1.3f), (0.3f, 1.2f))
                .Prism(paint, 0.7f, (-1.72f, 0.92f), (-1.5f, 0.7f), (0.3f, 0.66f), (0.3f, 1), (-1.2f, 0.96f))
                .Prism(Palette.Snow, 0.94f, (0.5f, 0.86f), (1.56f, 0.76f), (1.46f, 0.86f), (0.56f, 1.02f))
                .Prism(Palette.SteelDark, 0.96f,
                    (0.3f, 0.4f), (1.2f, 0.38f), (1.8f, 0.68f), (1.74f, 0.74f), (1.2f, 0.56f), (0.2f, 0.6f))
                .BevelledBox(WheelModels.Tyre, 1.45f, 0.28f, 0.52f, 0.09f).At(-0.55f, 1.06f)
                .BevelledBox(WheelModels.Tyre, 0.3f, 0.44f, 0.54f, 0.09f).At(-1.26f, 1.15f).Turned(z: 12)
                .Box(Palette.Red, 0.06f, 0.1f, 0.4f).At(-1.68f, 0.93f).Glowing(0.5f)
                .Box(Palette.Window, 0.2f, 0.1f, 0.6f).At(1.38f, 1.02f).Turned(z: -22).Glowing()
                .Prism(Palette.Ice, 0.66f, (0.98f, 1.17f), (0.68f, 1.72f), (0.62f, 1.7f), (0.74f, 1.27f))
                .Strut(Palette.SteelDark, new(0.5f, 1.2f, 0), bars, 0.05f)
                .Strut(WheelModels.Tyre, bars.WithZ(-0.52f), bars.WithZ(0.52f), 0.042f)
                .Box(Palette.Steel, 1.2f, 0.05f, 1.16f).At(-0.35f, Pegs.Y - 0.2f)
                .Group(Track)
                .Group(Runner).At(SkiMiddle, 0, 0.52f).Mirrored(Axis.Z)
                .Build();
        }
    }

    /// <summary>
    /// Seven cleats: the track is 1.5 long, 1.5 / 0.25 is 6, and one more closes the row. They run
    /// from x = -1.475, half a spacing behind the track's start, to 0.025.
    /// </summary>
    public static Model Cleats => new ModelBuilder("Cleats")
        .Box(Palette.SteelDark, 0.09f, 0.08f, TrackWidth + 0.04f).At(TrackStart - CleatSpacing / 2, 0)
        .Repeated((int)(TrackLength / CleatSpacing) + 1, x: CleatSpacing)
        .Build();

    public static Model Roller => new ModelBuilder("Roller")
        .Disc(Palette.Steel, RollerRadius * 0.62f, TrackWidth + 0.04f, sides: 8)
        .Box(Palette.SteelDark, RollerRadius, 0.06f, TrackWidth + 0.06f).Around(2)
        .Build();

    /// <summary>
    /// One disc is placed at the rear end, x = -1.35, and its repeat one track length on, at 0.15,
    /// so both ends follow TrackStart and TrackEnd.
    /// </summary>
    private static void Track(ModelBuilder track) => track
        .Box(WheelModels.Tyre, TrackLength, RollerRadius * 1.8f, TrackWidth).At(TrackMiddle, RollerRadius)
        .Disc(WheelModels.Tyre, RollerRadius * 0.95f, TrackWidth, sides: 12).At(TrackStart, RollerRadius)
        .Repeated(2, x: TrackLength);

    /// <summary>
    /// The strut leans inwards for the ski on the positive side; the mirroring in Body gives the
    /// other ski the opposite lean.
    /// </summary>
    private static void Runner(ModelBuilder runner) => runner
        .Prism(Palette.Yellow, 0.24f,
            (-0.6f, 0.04f), (0.4f, 0.04f), (0.68f, 0.14f), (0.82f, 0.36f),
            (0.6f, 0.22f), (0.38f, 0.13f), (-0.6f, 0.13f))
        .Strut(Palette.Steel, new(0, 0.1f, 0), new(-0.18f, 0.6f, -0.08f), 0.05f);
}
