namespace Veskarin.Engine.Drawing;

/// <summary>The shapes that models are built from. Each is centred on the origin unless it says otherwise.</summary>
public static class ModelShapes
{
    private static readonly Matrix4x4 FacingCamera = Matrix4x4.CreateRotationX(MathF.PI / 2);

    extension(ModelBuilder model)
    {
        public ModelBuilder Box(Paint paint, float width, float height, float depth) =>
            model.Shape(Solids.BevelledBox(paint, paint, new(width, height, depth), 0));

        /// <summary>A box with cut edges. Dark <paramref name="edges"/> make it read like an inked drawing.</summary>
        public ModelBuilder BevelledBox(
            Paint paint, float width, float height, float depth, float bevel, Paint? edges = null) =>
            model.Shape(Solids.BevelledBox(paint, edges ?? paint, new(width, height, depth), bevel));

        /// <summary>An upright cylinder, tapering if given a radius for its top.</summary>
        public ModelBuilder Cylinder(Paint paint, float radius, float height, int sides = 8, float? top = null) =>
            model.Shape(Solids.Lathe(paint, Drum(radius, top ?? radius, height), sides));

        /// <summary>A cylinder whose round face looks at the 2D camera: a wheel, a bolt, a coin.</summary>
        public ModelBuilder Disc(Paint paint, float radius, float thickness, int sides = 16) =>
            model.Shape(Solids.Lathe(paint, Drum(radius, radius, thickness), sides), FacingCamera);

        /// <summary>A cone that stands on the origin. Four sides make a pyramid.</summary>
        public ModelBuilder Cone(Paint paint, float radius, float height, int sides = 8) =>
            model.Lathe(paint, sides, (0, 0), (radius, 0), (0, height));

        public ModelBuilder Sphere(Paint paint, float radius, int sides = 8) =>
            model.Lathe(paint, sides, [(0, -radius), .. Arc(radius, -90, 90, sides / 2 + 1)[1..^1], (0, radius)]);

        /// <summary>The upper half of a sphere, standing on the origin; one seen only from above needs no floor.</summary>
        public ModelBuilder Dome(Paint paint, float radius, int sides = 8, bool floored = true) =>
            model.Lathe(paint, sides, [.. floored ? [(0f, 0f)] : Array.Empty<(float, float)>(),
                .. Arc(radius, 0, 90, sides / 4 + 1)[..^1], (0, radius)]);

        /// <summary>An upright pill; its height includes both rounded ends.</summary>
        public ModelBuilder Capsule(Paint paint, float radius, float height, int sides = 8)
        {
            var (end, shoulder, waist) = (height / 2, height / 2 - radius * 0.3f, Math.Max(0, height / 2 - radius));
            return model.Lathe(paint, sides,
                (0, -end), (radius * 0.7f, -shoulder), (radius, -waist), (radius, waist), (radius * 0.7f, shoulder),
                    (0, end));
        }

        /// <summary>A ring whose hole looks at the 2D camera; the radius is that of the tube's centre line.</summary>
        public ModelBuilder Torus(Paint paint, float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
        {
            var tube = Arc(tubeRadius, 0, 360, tubeSides).Select(point => (point.Radius + radius, point.Y));
            return model.Shape(Solids.Lathe(paint, [.. tube], sides), FacingCamera);
        }

        /// <summary>Spins a profile, listed from the bottom up, about the y axis. Radius 0 closes an end.</summary>
        public ModelBuilder Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile) =>
            model.Shape(Solids.Lathe(paint, profile, sides));

        /// <summary>An outline as the 2D camera sees it, given depth: a roof, a ski, a star.</summary>
        public ModelBuilder Prism(Paint paint, float depth, params (float X, float Y)[] outline) =>
            model.Prism(paint, depth, [.. outline.Select(point => new Vector2(point.X, point.Y))], null);

        public ModelBuilder Prism(Paint paint, float depth, IReadOnlyList<Vector2> outline, Paint? sides = null) =>
            model.Shape(Solids.Prism(paint, sides ?? paint, outline, depth));

        /// <summary>A rod from one point to another. Four sides make a square beam.</summary>
        public ModelBuilder Strut(
            Paint paint, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
        {
            var placement = Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from))
                * Matrix4x4.CreateTranslation((from + to) / 2);
            var profile = Drum(radius, endRadius ?? radius, Vector3.Distance(from, to));
            return model.Shape(Solids.Lathe(paint, profile, sides), placement);
        }

        /// <summary>Rods from each point to the next: a bent pipe, a railing.</summary>
        public ModelBuilder Tube(Paint paint, float radius, params Vector3[] path) =>
            model.Group(tube => path.Zip(path.Skip(1)).ToList()
                .ForEach(leg => tube.Strut(paint, leg.First, leg.Second, radius)));

        /// <summary>A flat, convex polygon that is seen from both sides: a flag, a pane.</summary>
        public ModelBuilder Sheet(Paint paint, params Vector3[] corners) =>
            model.Shape(Solids.Fan(paint, corners).SelectMany(face => (Face[])[face, face.Flipped]));
    }

    private static (float Radius, float Y)[] Drum(float bottom, float top, float height) =>
        [(0, -height / 2), (bottom, -height / 2), (top, height / 2), (0, height / 2)];

    private static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(angle => (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius)),
    ];
}
