/*
 * Offers a surface cursor whose calls leave no state behind: it reads as unlocked, inactive and at
 * the zero vector. Each read of instance builds another builder with the default distances.
 */
namespace Tovrin;

public sealed class SurfaceBuilder
{
    public float groundInsetAmount = 0.06f, groundOutsetAmount = 0.3f, rayLength = 5;
    public static SurfaceBuilder instance => new();
    public static void SetPosition(Vector3 point) { }
    public static void SetState(bool shown) { }
    /// <summary>
    /// Assigning is accepted but not kept, so a read after setting true still gives false.
    /// </summary>
    public static bool isLocked { get => false; set { } }
    public bool isActive => false;
    public bool withinDistance => false;
    public void mUpdate() { }
    public static Vector2 GetPosition() => default;
    /// <summary>
    /// Returns the point unchanged; groundInsetAmount plays no part.
    /// </summary>
    public static Vector2 PushIntoGround(Vector2 point) => point;
}
