/*
 * Accepts objects to add, select or remove without keeping them; CurrentObject is null, so callers
 * have to handle that.
 */
namespace Tovrin;

public static class ControllableObjectManager
{
    public static ControllableObject? CurrentObject => null;
    public static void AddObject(ControllableObject obj) { }
    public static void SelectObject(ControllableObject obj) { }
    public static void RemoveObject(ControllableObject obj, bool finishingSimulation) { }
}
