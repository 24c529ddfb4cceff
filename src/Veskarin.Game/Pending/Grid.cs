/*
 * Returns each point as it came, so positions pass through unchanged.
 */
namespace Tovrin;

public sealed class Grid : SingletonA<Grid>
{
    public static void LoadGridState() { }
    public static Vector3 PointToGrid(Vector3 point) => point;
}
