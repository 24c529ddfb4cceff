namespace Veskarin.Engine.UI;

/// <summary>Where pointers are fed to the interface, and where it keeps its one selected object.</summary>
public static class UiEvents
{
    /// <summary>The pointer id of the mouse; fingers have theirs from 0 up.</summary>
    public const int Mouse = -1;

    public static SceneObject? Selected => Shared.Selected is { IsActive: true } selected ? selected : null;

    private static State Shared => Boot.Local<State>();

    /// <summary>Reports a pointer for this frame: where it is, and whether its button went down or up.</summary>
    public static void Point(int id, Vector2 position, bool pressed, bool released, Vector2 scroll = default) =>
        Track(id, position).Update(position, pressed, released, scroll);

    /// <summary>Takes away a pointer, such as a lifted finger.</summary>
    public static void Forget(int id)
    {
        if (!Shared.Pointers.Remove(id, out var track))
            return;
        track.LetGo();
        track.Hover(null);
    }

    /// <summary>The object of the frontmost graphic that takes hits at a screen pixel.</summary>
    public static SceneObject? HitTest(Vector2 position) => UiSystem.Current.HitTest(position)?.Owner;

    public static SceneObject? HoveredBy(int id) => Shared.Pointers.GetValueOrDefault(id)?.Over;

    /// <summary>Treats an object as under the mouse, until the mouse is next reported.</summary>
    public static void Hover(SceneObject? target) => Track(Mouse, Vector2.Zero).Hover(target);

    public static void Select(SceneObject? target)
    {
        var previous = Shared.Selected;
        if (previous == target)
            return;
        Shared.Selected = target;
        Delivery.Send<ISelectListener>(previous, static listener => listener.OnDeselect());
        if (Shared.Selected == target)
            Delivery.Send<ISelectListener>(target, static listener => listener.OnSelect());
    }

    public static void Submit(SceneObject? target)
    {
        if (target != null && UiSystem.IsTouchable(target))
            Delivery.Send<ISubmitListener>(Delivery.Nearest<ISubmitListener>(target), static each => each.OnSubmit());
    }

    public static void Cancel(SceneObject? target) =>
        Delivery.Send<ICancelListener>(Delivery.Nearest<ICancelListener>(target), static each => each.OnCancel());

    private static PointerTrack Track(int id, Vector2 position)
    {
        if (!Shared.Pointers.TryGetValue(id, out var track))
            Shared.Pointers[id] = track = new PointerTrack(id, position);
        return track;
    }

    private sealed class State
    {
        public readonly Dictionary<int, PointerTrack> Pointers = [];
        public SceneObject? Selected;
    }
}
