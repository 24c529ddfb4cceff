namespace Tovrin.Simulation;

/// <summary>Names the key that a control is bound to, on the button that does the same.</summary>
public sealed class BindingLabel : Component
{
    public InputControl control;

    protected override void OnStart()
    {
        EventManager.StartListening(GameEvent.KeyBindingsChanged, refresh);
        refresh();
    }

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.KeyBindingsChanged, refresh);

    // There is room for one key only.
    private void refresh() => LanguageManager.SetText(Get<Label>(), InputManager.GetKeyBinding(control).Split(',')[0]);
}
