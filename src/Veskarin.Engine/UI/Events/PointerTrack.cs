/*
 * Each Update finds the object under the pointer, moves the hover there, then handles a press or a
 * drag, and a release last, so a press and a release in one report still make a click. The pressed
 * object is the one still owed a release; once LetGo has cleared it, that press can no longer
 * click.
 */
namespace Veskarin.Engine.UI;

/// <summary>Turns what one pointer does from frame to frame into hovers, presses, clicks and drags.</summary>
internal sealed class PointerTrack(int id, Vector2 position)
{
    private const float DragThreshold = 10;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;
    private PointerEvent state = new(id, position, Vector2.Zero, position, Vector2.Zero);

    public SceneObject? Over { get; private set; }

    public void Update(Vector2 at, bool wentDown, bool wentUp, Vector2 scroll)
    {
        state = state with { Position = at, Delta = at - state.Position, Scroll = scroll };
        var hit = UiEvents.HitTest(at);
        Hover(hit);
        if (wentDown)
            Press(hit);
        else
            Drag();
        if (wentUp)
            Release(hit);
        if (scroll != Vector2.Zero)
        {
            Delivery.Send<IScrollListener, Vector2>(
                Delivery.Nearest<IScrollListener>(hit), scroll, static (listener, by) => listener.OnScroll(by));
        }
    }

    public void Hover(SceneObject? target)
    {
        if (target == Over)
            return;

        Over = target;
        // Runs backwards because RemoveAt shifts the later entries. Objects that the new target
        // lies within stay hovered: between two buttons of one panel, the panel hears nothing.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (target != null && target.IsWithin(left))
                continue;
            hovered.RemoveAt(i);
            Delivery.Send<IHoverListener>(left, static listener => listener.OnHoverExit());
        }

        // Climbing stops at the first object already hovered, as those above it were entered along
        // with it.
        for (var node = target; node != null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Delivery.Send<IHoverListener>(node, static listener => listener.OnHoverEnter());
        }
    }

    /// <summary>Ends a press without a click.</summary>
    public void LetGo()
    {
        var target = pressed;
        // Cleared before the call, so that a listener that ends the press again causes no second
        // release.
        pressed = null;
        Delivery.Send<IPressListener, PointerEvent>(target, state, static (listener, e) => listener.OnRelease(e));
    }

    private static SceneObject? PressTarget(SceneObject? hit) =>
        Delivery.Nearest<IPressListener>(hit) ?? Delivery.Nearest<IClickListener>(hit);

    private void Press(SceneObject? hit)
    {
        LetGo();
        state = state with { PressPosition = state.Position };
        UiEvents.Select(Delivery.Nearest<Control>(hit));
        (pressed, dragged, isDragging) = (PressTarget(hit), Delivery.Nearest<IDragListener>(hit), false);
        Delivery.Send<IPressListener, PointerEvent>(pressed, state, static (listener, e) => listener.OnPress(e));
    }

    private void Drag()
    {
        if (dragged == null || state.Delta == Vector2.Zero)
            return;
        // An object that takes both press and drag moves at once. Otherwise the pointer must first
        // get 10 pixels from the press: (6, 8) away is just enough.
        if (!isDragging && dragged != pressed)
        {
            // A list may take a drag away from a button in it, but not for a trembling hand.
            if (Vector2.Distance(state.Position, state.PressPosition) < DragThreshold)
                return;
            LetGo();
        }

        isDragging = true;
        Delivery.Send<IDragListener, PointerEvent>(dragged, state, static (listener, e) => listener.OnDrag(e));
    }

    private void Release(SceneObject? hit)
    {
        // Worked out before LetGo clears the pressed object. A press that a drag took over is
        // already null here and clicks nothing.
        var clicked = pressed == PressTarget(hit) ? pressed : null;
        dragged = null;
        LetGo();
        Delivery.Send<IClickListener>(clicked, static listener => listener.OnClick());
    }
}
