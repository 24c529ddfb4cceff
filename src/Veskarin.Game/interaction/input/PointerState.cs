namespace Tovrin.InputControls;

/// <summary>The pointer as handlers see it for the length of one frame.</summary>
internal sealed class PointerState
{
    private bool mTouchBeganOverUI;

    public Vector2 OnScreen { get; private set; }
    public Vector2 ScreenMovement { get; private set; }
    public Vector3 InWorld { get; private set; }
    public Vector3 WorldMovement { get; private set; }
    public bool OverUI { get; private set; }

    public void Update()
    {
        OnScreen = VirtualCursor.position;
        ScreenMovement = VirtualCursor.diffPosition;

        // Building happens in the structure's plane, from whatever angle the camera sees it.
        bool facingCamera = GameModeManager.CurrentGameModeType != GameModeType.Builder;
        Vector3 world = Camera.Main is null ? InWorld : InputManager.ScreenToWorld(OnScreen, 0, facingCamera);
        WorldMovement = Keyboard.FocusChanged ? Vector3.Zero : world - InWorld;
        InWorld = world;

        OverUI = Fingers.Count > 0 ? touchBeganOverUI(Fingers.Touches[0]) : InputManager.IsPointerOverUIObject();
    }

    private bool touchBeganOverUI(Touch first)
    {
        if (first.Phase == TouchPhase.Began)
            mTouchBeganOverUI = InputManager.IsPositionOverUIObject(first.Position);
        return mTouchBeganOverUI;
    }
}
