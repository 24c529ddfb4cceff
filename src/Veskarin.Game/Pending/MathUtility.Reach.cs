/*
 * Answers reach questions over circles: the outline is a new empty list, and the locked position
 * is the mouse position unchanged.
 */
namespace Tovrin.Utilities;

public static partial class MathUtility
{
    public static List<Vector2> MaxDistanceForMultipleCircles(List<Circle> circles) => [];
    public static Vector2 LockToMultipleCircles(List<Circle> circles, Vector2 mousePos, Vector2 originalPos) => mousePos;
}
