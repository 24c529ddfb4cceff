/*
 * Defines the controls, handler priorities and event types, with the static manager that is asked
 * about them. GetInput is constantly false, positions are zero, and a handler given to Subscribe
 * is neither kept nor called.
 */
namespace Tovrin;

public enum InputControl { Pause, IncreaseSimSpeed, DecreaseSimSpeed, DrawAndBuild, MoveExistingNode, CancelCurrentOperation, TerrainDeletePoint, ChangeCurvePointType }

public enum ActionPriority { High, MediumHigh, Medium, Low }

public enum InputEventType { DOWN, UP }

public static class InputManager
{
    public static void Subscribe(Action handler, ActionPriority priority) { }
    public static void Unsubscribe(Action handler, ActionPriority priority) { }
    /// <summary>
    /// Leaving out eventType means DOWN, the enum's first member, so a caller interested in UP has
    /// to say so.
    /// </summary>
    public static bool GetInput(InputControl control, InputEventType eventType = default, bool ignoreModifiers = false, bool ignoreUI = false) => false;
    public static void UseControl(InputControl control) { }
    public static void UseControl() { }
    public static void UnSubscribe(Action handler, ActionPriority priority) { }
    public static Vector2 screenPosition => default;
    public static bool cursorOverUI => false;
    public static Vector3 ScreenToWorld(Vector2 screen, Vector3 planePosition, bool inlineWithCamera) => default;
    public static Vector2 WorldToScreen(Vector3 world) => default;
}
