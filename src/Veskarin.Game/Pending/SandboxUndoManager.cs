/*
 * Shares its class name with Tovrin.Builder.UndoManager, so the namespace decides which is called.
 */
namespace Tovrin.Sandbox;

public static class UndoManager
{
    public static void AddUndoPoint() { }
    public static bool Undo() => false;
}
