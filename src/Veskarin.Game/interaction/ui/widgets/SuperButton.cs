/*
 * Turns pointer and submit callbacks into SuperButtonEvents. Pressing and hovering each subscribe
 * a handler to the InputManager, which raises onHold or onHover until release or exit unsubscribes
 * it. Events pass through trigger, which drops them while the control is unusable, except onUp and
 * onExit.
 */
namespace Tovrin.UI;

/// <summary>A control with an event for every moment of its use, holding and hovering included.</summary>
public sealed class SuperButton : Control, IClickListener, ISubmitListener
{
    public SuperButtonEvent onDown { get; } = new();

    public SuperButtonEvent onUp { get; } = new();

    public SuperButtonEvent onClick { get; } = new();

    public SuperButtonEvent onEnter { get; } = new();

    public SuperButtonEvent onExit { get; } = new();

    public SuperButtonEvent onHover { get; } = new();

    public SuperButtonEvent onHold { get; } = new();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        InputManager.Subscribe(holding, ActionPriority.High);
        trigger(onDown);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        InputManager.UnSubscribe(holding, ActionPriority.High);
        // Bypasses the IsUsable check, so a listener that got onDown still gets its onUp if the
        // control became unusable meanwhile.
        onUp.Trigger(Owner);
    }

    public void OnClick() => trigger(onClick);

    public void OnSubmit() => trigger(onClick);

    public override void OnHoverEnter()
    {
        base.OnHoverEnter();
        trigger(onEnter);
        InputManager.Subscribe(hoverring, ActionPriority.High);
    }

    public override void OnHoverExit()
    {
        base.OnHoverExit();
        onExit.Trigger(Owner);
        InputManager.UnSubscribe(hoverring, ActionPriority.High);
    }

    protected override void OnDisable()
    {
        // Ends a press or hover still under way, or its handler would stay subscribed for a
        // disabled control.
        if (IsPressed)
            OnRelease(default);
        if (IsHovered)
            OnHoverExit();
    }

    private void trigger(SuperButtonEvent moment)
    {
        if (IsUsable)
            moment.Trigger(Owner);
    }

    private void holding() => trigger(onHold);

    private void hoverring()
    {
        // The cursor is requested even while the control is unusable; only the event depends on
        // that.
        CursorManager.AddCursor(CursorType.UI_button);
        trigger(onHover);
    }
}
