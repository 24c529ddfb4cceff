using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Veskarin.Engine.Physics;

/// <summary>Takes the scene's 3D poses into the plane that the solver works in, and back.</summary>
internal static class Plane2D
{
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The share of a rotation that is about z, in radians from -pi to pi.</summary>
    public static float Twist(Quaternion q) => Wrap(2 * MathF.Atan2(q.Z, q.W));

    public static Quaternion Turn(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians / 2);
        return new Quaternion(0, 0, sin, cos);
    }

    public static float Wrap(float radians) => radians - WholeTurns(radians);

    /// <summary>The multiple of a full turn nearest to an angle.</summary>
    public static float WholeTurns(float radians) => MathF.Round(radians / MathF.Tau) * MathF.Tau;

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The vector turned a quarter clockwise: outwards, for an edge of a counter-clockwise outline.</summary>
    public static Vector2 RightOf(Vector2 v) => new(v.Y, -v.X);

    /// <summary>Whether two placements differ by no more than rounding does far from the origin.</summary>
    public static bool Alike(in Matrix3x2 a, in Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12)
            + MathF.Abs(a.M21 - b.M21) + MathF.Abs(a.M22 - b.M22) < 2e-4f
        && Vector2.Distance(a.Translation, b.Translation) < 1e-3f;

    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this SolverVector v) => new(v.X, v.Y);
}
