/*
 * Builds the motorbike's body and, as a separate model, its swing arm. The body is measured from
 * the ground between the wheels; the swing arm starts at its pivot, so turning it about its own
 * origin swings the axle end. Only the fork, bars and pegs follow MotorbikeShape, and the rest of
 * the body is plain numbers that must be moved by hand if those points change.
 */
using static Veskarin.Content.MotorbikeShape;

namespace Veskarin.Content;

/// <summary>The motorbike. The body's first material takes the rider's colour.</summary>
public static class MotorbikeModels
{
    public static Model Body
    {
        get
        {
            var paint = new Material(Palette.Red);
            var bars = Bars.WithZ();
            // The paint comes first because the first material is recoloured. The exhaust's tube
            // and the thicker strut after it share the point (-0.7, 1.04, -0.24), so move both
            // together. The peg bar is 0.2 below Pegs, which marks the ankles: its top is then
            // 0.175 below them, where a level boot has its sole.
            return new ModelBuilder("Motorbike")
                .Prism(paint, 0.46f,
                    (-0.05f, 1.22f), (0.2f, 0.98f), (0.5f, 0.96f), (0.8f, 1.34f), (0.55f, 1.5f), (0.25f, 1.44f))
                .Prism(paint, 0.3f, (-1.55f, 1.52f), (-1.05f, 1.28f), (-0.6f, 1.18f), (-0.6f, 1.32f), (-1.1f, 1.42f))
                .Prism(paint, 0.28f,
                    (0.7f, 1.2f), (1, 1.3f), (1.4f, 1.3f), (1.72f, 1.2f), (1.45f, 1.39f), (0.95f, 1.4f))
                .Prism(Palette.Snow, 0.4f, (-0.95f, 1.26f), (-0.5f, 0.94f), (-0.15f, 1), (0, 1.24f))
                .BevelledBox(WheelModels.Tyre, 1.15f, 0.15f, 0.34f, 0.05f).At(-0.28f, 1.3f)
                .BevelledBox(Palette.SteelDark, 0.66f, 0.42f, 0.38f, 0.09f).At(0.1f, 0.68f)
                .Box(Palette.Steel, 0.3f, 0.035f, 0.36f).At(0.16f, 0.9f).Repeated(3, y: 0.06f)
                .Disc(Palette.Steel, 0.14f, 0.44f, sides: 8).At(0.16f, 0.66f)
                .Tube(Palette.Steel, 0.045f,
                    new(0.35f, 0.9f, -0.2f), new(0.45f, 0.72f, -0.22f), new(-0.7f, 1.04f, -0.24f))
                .Strut(Palette.Steel, new(-0.7f, 1.04f, -0.24f), new(-1.25f, 1.22f, -0.24f), 0.085f)
                .Strut(Palette.SteelDark, ForkTop.WithZ(), bars, 0.055f)
                .Strut(WheelModels.Tyre, bars.WithZ(-0.52f), bars.WithZ(0.52f), 0.042f)
                .BevelledBox(Palette.Snow, 0.1f, 0.36f, 0.34f, 0.04f).At(0.84f, 1.6f).Turned(z: 24)
                .Box(Palette.Window, 0.06f, 0.14f, 0.2f).At(0.9f, 1.58f).Turned(z: 24).Glowing()
                .Box(Palette.SteelDark, 0.16f, 0.05f, 0.8f).At(Pegs.X + 0.05f, Pegs.Y - 0.2f)
                .Build();
        }
    }

    /// <summary>Made about its pivot.</summary>
    public static Model SwingArm => new ModelBuilder("Swing arm")
        .Strut(Palette.Steel,
            new(0, 0, 0.17f), (RearAxle - SwingArmPivot).WithZ(0.17f), 0.075f, sides: 4, endRadius: 0.05f)
        .Mirrored(Axis.Z)
        .Build();
}
