namespace Tovrin.Builder;

/// <summary>Acts on a press in the world only if no tool of a higher priority has taken it in the input pass.</summary>
internal sealed class DeferredPress
{
    private readonly Action mAction;

    private DeferredPress(Action action) => mAction = action;

    public static void Claim(Action action) =>
        InputManager.Subscribe(new DeferredPress(action).run, ActionPriority.Medium);

    private void run()
    {
        InputManager.UnSubscribe(run, ActionPriority.Medium);
        if (InputManager.Take(InputControl.DrawAndBuild) || VirtualCursor.currentMode == VirtualCursorMode.Virtual)
            mAction();
    }
}
