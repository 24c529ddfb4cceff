namespace Tovrin.Sandbox;

/// <summary>A tab of the map editor: set up once, then live for as long as the editor is the current mode.</summary>
public abstract class MapEditorMode : Component
{
    public ActionPriority inputPriority;

    private readonly Listeners mListeners = new();

    public bool loaded { get; protected set; }

    public bool canIDoStuff => MapEditor.CanIDoStuff(this);

    public abstract IEnumerator<Wait> FirstInit();

    public virtual void Init()
    {
        mListeners
            .On(GameEvent.MapEditorTerrainChanged, terrainChanged)
            .On(GameEvent.Camera2D, cam2D)
            .On(GameEvent.Camera3D, cam3D);
        InputManager.Subscribe(inputHandler, inputPriority);
    }

    public virtual void Finish()
    {
        mListeners.Stop();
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
