namespace Tovrin.Simulation;

/// <summary>Names the key that a control is bound to, on the button that does the same.</summary>
public sealed class BindingLabel : Component
{
    public InputControl control;

    /// <summary>For where there is room for one key only.</summary>
    public static string FirstKey(InputControl control) => InputManager.GetKeyBinding(control).Split(',')[0];

    protected override void OnStart()
    {
        EventManager.StartListening(GameEvent.KeyBindingsChanged, refresh);
        refresh();
    }

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.KeyBindingsChanged, refresh);

    private void refresh() => LanguageManager.SetText(Get<Label>(), FirstKey(control));
}
