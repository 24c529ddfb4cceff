namespace Tovrin;

public sealed class SurfaceBuilder
{
    public float groundInsetAmount = 0.06f, groundOutsetAmount = 0.3f, rayLength = 5;
    public static SurfaceBuilder instance => new();
    public static void SetPosition(Vector3 point) { }
    public static void SetState(bool shown) { }
}
