namespace Tovrin;

/// <summary>Clips of which one is played whenever a game event fires.</summary>
public sealed class EventSound
{
    public bool enabled = true;
    public GameEvent eventName;
    public List<Clip> clips = [];
}
