namespace Veskarin.Engine;

/// <summary>What the library's vectors lack. Angles are degrees, counter-clockwise on screen.</summary>
public static class Vectors
{
    /// <summary>Shorter vectors have no direction.</summary>
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector3 Limited(float maxLength) =>
            vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

        /// <summary>The unsigned angle, 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The angle from +x, -180 to 180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

        /// <summary>Turned a quarter counter-clockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public Vector2 Normalized() => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 Limited(float maxLength) =>
            vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            return vector * cos + vector.Perpendicular * sin;
        }

        public float AngleTo(Vector2 other) => MathF.Abs(vector.SignedAngleTo(other));

        // Adding zero turns a negative zero positive, so that a zero vector gives 0 and not 180.
        public float SignedAngleTo(Vector2 other) =>
            MathF.Atan2(Vector2.Dot(vector.Perpendicular, other), Vector2.Dot(vector, other) + 0f) * Maths.RadToDeg;
    }

    /// <summary>The unit vector at an angle from +x.</summary>
    public static Vector2 Direction(float degrees) => Vector2.UnitX.Rotated(degrees);
}
