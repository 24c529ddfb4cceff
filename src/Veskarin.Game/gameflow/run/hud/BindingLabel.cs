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

    private void refresh() => LanguageManager.SetText(Get<Label>(), BindingText.FirstKey(control));
}
