namespace Tovrin.UI;

/// <summary>What one of a <see cref="SuperButton"/>'s moments does: a call, a game event and a sound.</summary>
public sealed class SuperButtonEvent
{
    public bool enabled = true;
    public Action? function;
    public GameEvent gameEvent = GameEvent.None;
    public string sfx = "";

    public void Trigger(SceneObject source)
    {
        if (!enabled)
            return;
        function?.Invoke();
        EventManager.TriggerEvent(gameEvent);
        if (sfx.Length > 0)
            SoundEngineManager.PostEvent(sfx, source);
    }
}
