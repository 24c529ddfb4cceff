namespace Veskarin.Engine;

/// <summary>
/// Quaternions in degrees. Euler angles apply z, then x, then y; +z turns counter-clockwise on screen.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x = 0, float y = 0, float z = 0) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion AboutZ(float degrees) => AboutAxis(Vector3.UnitZ, degrees);

    public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>Points +z along the direction, with +y as near to up as it can be.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = MathF.Abs(from.Normalized().Z) < 0.9f
                ? Vector3.UnitZ - from.Normalized() * from.Normalized().Z
                : Vector3.UnitY;
        return AboutAxis(axis, from.AngleTo(to));
    }

    extension(Quaternion turn)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle reads back in [0, 360).</summary>
        public Vector3 ToEuler()
        {
            double x = turn.X, y = turn.Y, z = turn.Z, w = turn.W;
            var sinPitch = SinPitch(x, y, z, w);

            // Looking straight up or down, yaw and roll are the same turn; it is all given to yaw.
            if (Math.Abs(sinPitch) > 0.9999999)
                return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

            return new Vector3(
                Degrees(Math.Asin(sinPitch)),
                Degrees(Math.Atan2(2 * (x * z + w * y), w * w + z * z - x * x - y * y)),
                Roll(x, y, z, w));
        }

        /// <summary>The z of <see cref="ToEuler"/>, without the other two, which cost most of the work.</summary>
        public float ToEulerZ()
        {
            double x = turn.X, y = turn.Y, z = turn.Z, w = turn.W;
            return Math.Abs(SinPitch(x, y, z, w)) > 0.9999999 ? 0 : Roll(x, y, z, w);
        }
    }

    private static double SinPitch(double x, double y, double z, double w) =>
        2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);

    private static float Roll(double x, double y, double z, double w) =>
        Degrees(Math.Atan2(2 * (x * y + w * z), w * w + y * y - x * x - z * z));

    private static float Degrees(double radians)
    {
        var degrees = (float)((double.RadiansToDegrees(radians) + 720) % 360);
        return degrees < 359.9999f ? degrees : 0;
    }
}
