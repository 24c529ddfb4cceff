/*
 * Accepts cursor requests, by type or for building, and keeps no state.
 */
namespace Tovrin;

public static class CursorManager
{
    public static void AddCursor(CursorType type) { }
    public static void AddBuildingCursor() { }
}
