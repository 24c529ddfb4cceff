namespace Tovrin.InputControls;

/// <summary>The pointer as handlers see it for the length of one frame.</summary>
internal sealed class PointerState
{
    private readonly bool[] mPressedUnderModal = new bool[3];
    private bool mTouchBeganOverUI;

    public Vector2 OnScreen { get; private set; }
    public Vector2 ScreenMovement { get; private set; }
    public Vector3 InWorld { get; private set; }
    public Vector3 WorldMovement { get; private set; }
    public bool OverUI { get; private set; }

    /// <param name="modal">Whether a modal panel is open, which has the whole screen.</param>
    public void Update(bool modal)
    {
        OnScreen = VirtualCursor.position;
        ScreenMovement = VirtualCursor.diffPosition;

        // Building happens in the structure's plane, from whatever angle the camera sees it.
        bool facingCamera = GameModeManager.CurrentGameModeType != GameModeType.Builder;
        Vector3 world = Camera.Main is null ? InWorld : InputManager.ScreenToWorld(OnScreen, 0, facingCamera);
        WorldMovement = Keyboard.FocusChanged ? Vector3.Zero : world - InWorld;
        InWorld = world;

        bool overUI = Fingers.Count > 0 ? touchBeganOverUI(Fingers.Touches[0]) : InputManager.IsPointerOverUIObject();
        OverUI = modal || overUI;
        for (int i = 0; i < mPressedUnderModal.Length; i++)
        {
            var button = (PointerButton)i;
            if (Mouse.WentDown(button))
                mPressedUnderModal[i] = modal;
            else if (!Mouse.IsHeld(button) && !Mouse.WentUp(button))
                mPressedUnderModal[i] = false;
        }
    }

    /// <summary>
    /// Whether the button's press began while a modal panel was open. It stays the panel's to its release, even
    /// once the panel has closed, so that nothing under the panel takes it for its own.
    /// </summary>
    public bool PressedUnderModal(MouseButton button) => button != MouseButton.None && mPressedUnderModal[(int)button];

    private bool touchBeganOverUI(Touch first)
    {
        if (first.Phase == TouchPhase.Began)
            mTouchBeganOverUI = InputManager.IsPositionOverUIObject(first.Position);
        return mTouchBeganOverUI;
    }
}
