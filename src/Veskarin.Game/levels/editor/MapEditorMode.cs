namespace Tovrin.Sandbox;

/// <summary>A tab of the map editor: set up once, then live for as long as the editor is the current mode.</summary>
public abstract class MapEditorMode : Component
{
    public ActionPriority inputPriority;

    public bool loaded { get; protected set; }

    public bool canIDoStuff => MapEditor.CanIDoStuff(this);

    public abstract IEnumerator<Wait> FirstInit();

    public virtual void Init()
    {
        EventManager.StartListening(GameEvent.MapEditorTerrainChanged, terrainChanged);
        EventManager.StartListening(GameEvent.Camera2D, cam2D);
        EventManager.StartListening(GameEvent.Camera3D, cam3D);
        InputManager.Subscribe(inputHandler, inputPriority);
    }

    public virtual void Finish()
    {
        EventManager.StopListening(GameEvent.MapEditorTerrainChanged, terrainChanged);
        EventManager.StopListening(GameEvent.Camera2D, cam2D);
        EventManager.StopListening(GameEvent.Camera3D, cam3D);
        InputManager.UnSubscribe(inputHandler, inputPriority);
    }

    /// <summary>Returns the tab to the state of a new map.</summary>
    public virtual void Clear()
    {
    }

    public void lockMe() => MapEditor.StealLock(this);

    public void unlockMe() => MapEditor.UnlockMe(this);

    protected virtual void terrainChanged()
    {
    }

    protected virtual void inputHandler()
    {
    }

    protected virtual void cam2D()
    {
    }

    protected virtual void cam3D()
    {
    }
}
