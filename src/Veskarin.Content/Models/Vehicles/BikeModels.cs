/*
 * Builds the bike's frame, stays, cranks and cassette as separate models around the points in
 * BikeShape. The frame is measured from the ground between the wheels, but the stays start at the
 * crank and have to be placed there. Each read builds a new model, so callers should keep the
 * result.
 */
using static Veskarin.Content.BikeShape;

namespace Veskarin.Content;

/// <summary>The mountain bike. The frame's first material takes the rider's colour.</summary>
public static class BikeModels
{
    public static Model Frame
    {
        get
        {
            var paint = new Material(Palette.Green);
            var (crank, head) = (Crank.WithZ(), ForkTop.WithZ());
            // 0.72 of the way from crank to saddle, about (-0.34, 1.0). The top tube and the
            // saddle's post both start here.
            var seatClamp = Vector2.Lerp(Crank, Saddle, 0.72f).WithZ();
            var bars = Bars.WithZ();
            // The paint must be the first material added, as that is the one recoloured.
            return new ModelBuilder("Bike frame")
                .Tube(paint, 0.06f, seatClamp, crank, head + new Vector3(0, 0.02f, 0))
                .Strut(paint, seatClamp, head + new Vector3(-0.04f, 0.12f, 0), 0.052f)
                .Strut(Palette.SteelDark, head, bars, 0.05f)
                .Strut(WheelModels.Tyre, bars.WithZ(-0.5f), bars.WithZ(0.5f), 0.04f)
                .Strut(Palette.Steel, seatClamp, Saddle.WithZ(), 0.035f)
                .Prism(WheelModels.Tyre, 0.2f, (-0.22f, 0.03f), (-0.18f, -0.07f), (0.24f, -0.04f), (0.22f, 0.01f))
                .At(Saddle.WithZ())
                .Capsule(Palette.Snow, 0.06f, 0.26f, sides: 6).At(0.18f, 0.88f).Turned(z: -48)
                .Build();
        }
    }

    /// <summary>The rear triangle, made about the crank.</summary>
    public static Model Stays => new ModelBuilder("Stays")
        .Tube(Palette.SteelDark, 0.038f, default, (RearAxle - Crank).WithZ(0.1f), ((Saddle - Crank) * 0.62f).WithZ())
        .Mirrored(Axis.Z)
        .Build();

    /// <summary>
    /// The half turn about y sends the pedal at (0.18, 0, 0.22) to (-0.18, 0, -0.22), opposite and
    /// on the other side. This works only while Pedal.Y is 0; a raised pedal would be raised on
    /// both sides.
    /// </summary>
    public static Model Cranks => new ModelBuilder("Cranks")
        .Disc(Palette.SteelDark, 0.15f, 0.03f, sides: 10).At(0, 0, -0.09f)
        .Group(side => side
            .Strut(Palette.Steel, new(0, 0, 0.11f), Pedal.WithZ(0.13f), 0.03f, sides: 4)
            .Disc(WheelModels.Tyre, 0.05f, 0.2f, sides: 6).At(Pedal.WithZ(0.22f)))
        .Around(2, Axis.Y)
        .Build();

    /// <summary>
    /// Three squares a third of a turn apart put twelve corners at even steps of 30 degrees, which
    /// read as teeth.
    /// </summary>
    public static Model Cassette => new ModelBuilder("Cassette")
        .Box(Palette.SteelDark, 0.24f, 0.24f, 0.03f).At(0, 0, -0.08f).Around(3)
        .Build();
}
