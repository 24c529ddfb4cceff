namespace Tovrin.InputControls;

/// <summary>When and where one key or button last went down, and what that makes of the current frame.</summary>
internal sealed class Press
{
    private const float ClickDistance = 20;

    private double mTime = double.NegativeInfinity;
    private Vector2 mPosition;
    private bool mSecondOfTwo;

    public bool IsLong => Clock.RealTime - mTime > InputManager.keyHoldTime;

    public bool JustBecameLong => IsLong && Clock.RealTime - Clock.RealDelta - mTime <= InputManager.keyHoldTime;

    public bool IsDoubleTap => mSecondOfTwo;

    public bool PointerIsClose => Vector2.DistanceSquared(mPosition, Mouse.Position) < ClickDistance * ClickDistance;

    public void Record()
    {
        mSecondOfTwo = PointerIsClose && Clock.RealTime - mTime < InputManager.doubleTapTime;
        mTime = Clock.RealTime;
        mPosition = Mouse.Position;
    }
}
