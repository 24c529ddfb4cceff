namespace Tovrin.UI;

/// <summary>
/// A screen, toolbar, hint or overlay. Showing and hiding only queue a request; the last one of a frame is applied at
/// its end, so that many changes settle together.
/// </summary>
public class UIHideShowElement : MorlBehaviour
{
    /// <summary>How long the canvas stays on after a hide, for the transition to play.</summary>
    private const float LingerSeconds = 1;

    public string idOverride = "";
    public ActionPriority actionPriority = ActionPriority.Medium;
    public SceneObject? navigationParent;
    public MenuItemController.InputMode navigationInputMode =
        MenuItemController.InputMode.DPad | MenuItemController.InputMode.LeftStick;

    public bool navigationIsPopup;

    protected Transitions mAnimator = null!;
    protected UIState mCurrentState;
    protected bool mSendTrigger;

    private Canvas? mCanvas;
    private string mQueuedTrigger = "";
    private UIState mQueuedState;
    private Action? mQueuedCallback;
    private Routine? mGraphicsStateCR;
    private bool mHearsSize;

    public string id => idOverride.Length > 0 ? idOverride : GetType().FullName!;

    public UIState CurrentState => mCurrentState;

    /// <summary>Whether the canvas is on, which lasts a second longer than being shown.</summary>
    public bool isActive => mCanvas is { Enabled: true };

    public override int Order => HookOrder.UIElements;

    /// <summary>False for the pieces that the panel flow leaves alone when it clears the screen for a panel.</summary>
    internal virtual bool CountsAsOpenUi => true;

    /// <summary>The state that the element will have once this frame's request is applied.</summary>
    protected UIState effectiveState => mSendTrigger ? mQueuedState : mCurrentState;

    public virtual void Show() => setState(UIState.show);

    public virtual bool Hide()
    {
        setState(UIState.hide);
        return true;
    }

    public virtual void Toggle()
    {
        if (mCurrentState == UIState.show)
            Hide();
        else
            Show();
    }

    public virtual void setState(UIState state)
    {
        if (state != effectiveState)
            sendTrigger(state.ToString(), state);
    }

    public virtual void OnShow()
    {
        if (navigationParent != null)
            MenuItemController.GiveMeNavigation(navigationParent, navigationInputMode, navigationIsPopup);
        hearSize(true);
        updateSize();
    }

    public virtual void OnHide()
    {
        if (navigationParent != null && navigationIsPopup)
            MenuItemController.EndPopup();
        hearSize(false);
    }

    public virtual void SetSizeLarge() => mAnimator.Fire("size-large");

    public virtual void SetSizeNormal() => mAnimator.Fire("size-normal");

    /// <summary>Polled at <see cref="actionPriority"/> in every input frame while the element is shown.</summary>
    protected virtual void inputEvents()
    {
    }

    protected void sendTrigger(string trigger, UIState state, Action? callback = null) =>
        (mSendTrigger, mQueuedTrigger, mQueuedState, mQueuedCallback) = (true, trigger, state, callback);

    protected void updateSize()
    {
        if (UIManager.GetUISize() == UISize.Large)
            SetSizeLarge();
        else
            SetSizeNormal();
    }

    protected override void OnCreate()
    {
        mAnimator = Find<Transitions>() ?? Owner.Add(
            new Transitions(new Transition("show*", UiPose.Rest), new Transition("hide*", UiPose.Gone())));
        mAnimator.Jump(nameof(UIState.hide));
        mCanvas = Owner.GetOrAdd<Canvas>();
        mCanvas.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (!mSendTrigger)
            return;

        mAnimator.Fire(mQueuedTrigger);
        mSendTrigger = false;
        mQueuedCallback?.Invoke();
        stateUpdated(mQueuedState);
    }

    protected override void OnDisable()
    {
        if (mCurrentState == UIState.show)
            InputManager.UnSubscribe(inputEvents, actionPriority);
        mCurrentState = UIState.hide;
        hearSize(false);
    }

    private void stateUpdated(UIState state)
    {
        var changed = state != mCurrentState;
        mCurrentState = state;
        mGraphicsStateCR?.Stop();
        mCanvas!.TakesHits = state == UIState.show;
        if (state == UIState.show)
        {
            if (changed)
                InputManager.Subscribe(inputEvents, actionPriority);
            UIManager.UIOpened(this);
            mCanvas.Enabled = true;
        }
        else
        {
            if (changed)
                InputManager.UnSubscribe(inputEvents, actionPriority);
            UIManager.UIClosed(this);
            UiEvents.Select(null);
            mGraphicsStateCR = StartRoutine(switchCanvasOff());
        }
    }

    private IEnumerator<Wait> switchCanvasOff()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        mCanvas!.Enabled = false;
    }

    private void hearSize(bool hear)
    {
        if (hear == mHearsSize)
            return;

        mHearsSize = hear;
        if (hear)
        {
            EventManager.StartListening(GameEvent.UIGoingNormal, SetSizeNormal);
            EventManager.StartListening(GameEvent.UIGoingLarge, SetSizeLarge);
        }
        else
        {
            EventManager.StopListening(GameEvent.UIGoingNormal, SetSizeNormal);
            EventManager.StopListening(GameEvent.UIGoingLarge, SetSizeLarge);
        }
    }
}
