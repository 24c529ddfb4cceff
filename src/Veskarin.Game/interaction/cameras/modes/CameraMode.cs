namespace Tovrin;

/// <summary>One way of driving the main camera; an asset that the camera controller makes current.</summary>
public abstract class CameraMode
{
    public CameraGameMode gameMode;

    private ZoomCallback? mZoomCallbacks;
    private PanCallback? mPanCallbacks;

    public delegate void ZoomCallback(float zoomAmount);

    public delegate void PanCallback(Vector2 panAmount);

    /// <summary>The player has panned, zoomed or turned this view since it last framed the level.</summary>
    public bool movedByPlayer { get; protected set; }

    public virtual void OnAwake()
    {
        OnUnload();
        EventManager.StartListening(GameEvent.MapLoaded, mapLoaded);
    }

    public void OnUnload() => EventManager.StopListening(GameEvent.MapLoaded, mapLoaded);

    /// <summary>Takes over from the mode that looked at <paramref name="oldLookAt"/>, if there was one.</summary>
    public abstract void Begin(Transform? oldLookAt);

    public abstract void Update();

    public abstract void Finish();

    /// <summary>Starts afresh from wherever the camera really is.</summary>
    public abstract void ResetValues();

    /// <summary>Lets go of any drag.</summary>
    public abstract void LoseControl();

    public abstract Transform LookAt();

    public abstract void SetLookAt(Vector3 point);

    public abstract void ChangeLookAt(Vector3 offset);

    public abstract void ZoomIn();

    public abstract void ZoomOut();

    /// <summary>The width in view that the next entry restores.</summary>
    public abstract float ScreenWidthSave();

    public virtual void ComeIn()
    {
    }

    public virtual void GoAway()
    {
    }

    public virtual void CentreCamera()
    {
    }

    /// <summary>Frames the level again at once, as the window has changed its size or shape.</summary>
    public virtual void Reframe()
    {
    }

    public void AddZoomCallback(ZoomCallback callback) => mZoomCallbacks += callback;

    public void RemoveZoomCallback(ZoomCallback callback) => mZoomCallbacks -= callback;

    public void AddPanCallback(PanCallback callback) => mPanCallbacks += callback;

    public void RemovePanCallback(PanCallback callback) => mPanCallbacks -= callback;

    protected abstract void mapLoaded();

    protected void zoomCallback(float amount)
    {
        movedByPlayer |= amount != 0;
        mZoomCallbacks?.Invoke(amount);
    }

    protected void panCallback(Vector2 amount)
    {
        movedByPlayer |= amount != Vector2.Zero;
        mPanCallbacks?.Invoke(amount);
    }
}
