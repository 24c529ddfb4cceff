namespace Tovrin.Builder;

/// <summary>
/// While a finger drags something in build mode, shows an enlarged live view of the spot under it in an upper
/// corner, since the finger hides that spot. The view moves to the other corner when the finger comes into it.
/// </summary>
public sealed class MobileMagnifier : Component
{
    public Camera mMagCamera = null!;
    public Image mRawImage = null!;
    public UiRect mPanel = null!;
    public SceneObject mView = null!;
    public CanvasGroup? mCanvasGroup;
    public float mFadeDuration = 0.15f;
    public float mZoomFactor = 2.5f;
    public int mRenderTextureSize = 256;
    public bool mAutoFlip = true;

    private readonly Listeners mListeners = new();
    private RenderPicture? mRenderTexture;
    private bool mInBuildMode;
    private bool mShowing;
    private bool mFlippedRight;
    private Routine? mFade;
    private Vector2 mAuthoredInset;
    private Vector2 mAuthoredSize;

    public bool isShowing => mShowing;

    public bool isFlippedRight => mFlippedRight;

    /// <summary>
    /// A finger is dragging a build tool: not two, which move the view, and not a mouse, whose pointer hides nothing.
    /// </summary>
    private static bool toolActionInProgress =>
        Fingers.InUse && Fingers.Touches.Length != 2 && TouchInput.BlockOneFingerCameraPan;

    protected override void OnCreate()
    {
        mAuthoredInset = new Vector2(MathF.Abs(mPanel.Offset.X), mPanel.Offset.Y);
        mAuthoredSize = mPanel.Size;
        mView.SetActive(false);
        mMagCamera.Enabled = false;
    }

    protected override void OnEnable() => mListeners.On(GameEvent.BuildModeEntering, () => mInBuildMode = true)
        .On(GameEvent.BuildModeExiting, () =>
        {
            mInBuildMode = false;
            setShowing(false);
        });

    protected override void OnDisable() => mListeners.Stop();

    protected override void OnDestroy()
    {
        if (mRenderTexture is null)
            return;
        mMagCamera.TargetTexture = null;
        mRenderTexture.Release();
        mRenderTexture = null;
    }

    protected override void OnFrame()
    {
        bool want = !InputManager.uiPanelHasFocus && !InputManager.ignoreInput && mInBuildMode
            && toolActionInProgress;
        if (want != mShowing)
            setShowing(want);
    }

    protected override void OnLateFrame()
    {
        if (!mShowing || Camera.Main is not { } main)
            return;

        Vector3 centre = InputManager.CentreOfScreenToWorld();
        mMagCamera.Transform.Position = main.Transform.Position + (workedPoint() - centre);
        mMagCamera.Transform.Rotation = main.Transform.Rotation;
        mMagCamera.FieldOfView = magnifiedFieldOfView(main);
        mMagCamera.CullingMask = new LayerMask(main.CullingMask.Bits & ~LayerMask.Of(Layers.UI).Bits);

        if (mAutoFlip && mPanel.ScreenRect.Contains(InputManager.screenPosition))
            applyCorner(!mFlippedRight);
    }

    /// <summary>
    /// Narrow enough that what the panel shows is the zoom times as large as the same spot in the main view. Dividing
    /// the main view's angle alone would shrink it instead, as the panel is far smaller than the screen.
    /// </summary>
    private float magnifiedFieldOfView(Camera main)
    {
        float shown = mRawImage.Rect.ScreenRect.Height / Math.Max(main.PixelSize.Y, 1);
        float halfHeight = main.HalfHeightAtUnitDistance * shown / MathF.Max(mZoomFactor, 1);
        return float.RadiansToDegrees(2 * MathF.Atan(halfHeight));
    }

    /// <summary>A foundation being placed or moved is held in the middle, wherever the finger is on it.</summary>
    private static Vector3 workedPoint()
    {
        MapItem? held = InGameMapItemEditor.IsDraggingGhost ? InGameMapItemEditor.CurrentGhost
            : InGameMapItemEditor.LoneMovingItem;
        if (held is FoundationItem foundation)
            return InputManager.ScreenToWorld(InputManager.WorldToScreen(foundation.position));
        return InputManager.worldPosition;
    }

    private void setShowing(bool show)
    {
        if (show == mShowing)
            return;
        mShowing = show;

        if (show)
        {
            mView.SetActive(true);
            ensureTexture();
            mMagCamera.Enabled = true;
            copyCameraSettings();
            applyCorner(false);
            mCanvasGroup?.Alpha = 0;
        }

        mFade?.Stop();
        float target = show ? 1 : 0;
        if (!IsRunning)
            finishFade(target);
        else
            mFade = StartRoutine(fade(target));
    }

    private IEnumerator<Wait> fade(float target)
    {
        if (mCanvasGroup is { } group)
        {
            float start = group.Alpha, duration = MathF.Max(mFadeDuration, 0.0001f);
            for (float t = 0; t < duration; t += Clock.RealDelta)
            {
                group.Alpha = start + (Math.Clamp(t / duration, 0, 1) * (target - start));
                yield return Wait.Frame;
            }
        }

        finishFade(target);
    }

    private void finishFade(float target)
    {
        mCanvasGroup?.Alpha = target;
        if (target > 0)
            return;
        mMagCamera.Enabled = false;
        mView.SetActive(false);
    }

    private void applyCorner(bool right)
    {
        mFlippedRight = right;
        Vector2 corner = right ? Anchor.TopRight : Anchor.TopLeft;
        (mPanel.AnchorMin, mPanel.AnchorMax, mPanel.Pivot) = (corner, corner, corner);
        mPanel.Size = mAuthoredSize;
        mPanel.Offset = new Vector2(right ? -mAuthoredInset.X : mAuthoredInset.X, mAuthoredInset.Y);
    }

    /// <summary>The camera's own picture, else the image's, else one made here once.</summary>
    private void ensureTexture()
    {
        RenderPicture picture = mMagCamera.TargetTexture ?? mRawImage.Picture as RenderPicture
            ?? (mRenderTexture ??= new RenderPicture(mRenderTextureSize, mRenderTextureSize, 16, "MagnifierRT"));
        mMagCamera.TargetTexture = picture;
        mRawImage.Picture = picture;
    }

    /// <summary>Drawn just before the main camera, like it but without smoothing.</summary>
    private void copyCameraSettings()
    {
        if (Camera.Main is not { } main)
            return;
        (mMagCamera.ClearFlags, mMagCamera.BackgroundColor) = (main.ClearFlags, main.BackgroundColor);
        (mMagCamera.NearClip, mMagCamera.FarClip) = (main.NearClip, main.FarClip);
        mMagCamera.AllowMultisampling = false;
        mMagCamera.Depth = main.Depth - 1;
    }
}
