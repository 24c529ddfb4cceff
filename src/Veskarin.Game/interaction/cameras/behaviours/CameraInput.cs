namespace Tovrin;

/// <summary>One small way of driving a camera around a target, for a host that owns a camera of its own.</summary>
public abstract class CameraInput
{
    public GameEvent resetEvent;

    private readonly Listeners mListeners = new();

    protected Camera cam { get; private set; } = null!;

    protected Transform target { get; private set; } = null!;

    protected float distance => Vector3.Distance(cam.Transform.Position, target.Position);

    protected float screenWidth => CameraControllerNew.ScreenWidthAtDistanceFromCamera(cam, target.Position);

    public abstract void Run();

    public virtual void OnBegin(Camera cam, Transform target)
    {
        (this.cam, this.target) = (cam, target);
        Reset();
        mListeners
            .On(resetEvent, Reset)
            .On(GameEvent.InputStopped, Reset);
    }

    public void OnFinish() => mListeners.Stop();

    public virtual void MapLoaded()
    {
    }

    public virtual void Reset()
    {
    }

    /// <summary>Whether a drag by the control is under way in this frame.</summary>
    protected static bool drags(InputControl control, bool dragging)
    {
        if (InputManager.GetInput(control, ignoreModifiers: true))
        {
            InputManager.UseControl(control);
            return true;
        }

        return dragging && !InputManager.GetInput(control, InputEventType.UP, ignoreModifiers: true, ignoreUI: true);
    }

    protected void standBack(float by) => cam.Transform.Position = target.Position - (cam.Transform.Forward * by);
}
