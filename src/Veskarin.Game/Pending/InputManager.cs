namespace Tovrin;

public enum InputControl { Pause, IncreaseSimSpeed, DecreaseSimSpeed }

public enum ActionPriority { High }

public static class InputManager
{
    public static void Subscribe(Action handler, ActionPriority priority) { }
    public static void Unsubscribe(Action handler, ActionPriority priority) { }
    public static bool GetInput(InputControl control) => false;
    public static void UseControl(InputControl control) { }
}
