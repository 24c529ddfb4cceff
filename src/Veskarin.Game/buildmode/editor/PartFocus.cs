namespace Tovrin.Builder;

/// <summary>
/// The parts of the current structure under the pointer, and the one of them that a press would act on.
/// </summary>
internal sealed class PartFocus
{
    private GraphItem? mItem;

    public Node? node { get; private set; }
    public Link? link { get; private set; }
    public Entity? entity { get; private set; }

    public GraphItem? item => mItem.OrNull() is { isDeleted: false } ? mItem : null;

    public void Update(bool editing)
    {
        var previous = mItem;
        mItem = InputManager.ignoreInput ? null : Find(editing);
        mItem?.Highlight();
        if (mItem != null && mItem != previous)
            SoundEngineManager.PostEvent("Play_GUI_Hover", InGameEditor.instance.Owner);
    }

    private GraphItem? Find(bool editing)
    {
        (node, link, entity) = InputManager.cursorOverUI
            ? default
            : Graph.GetPartsAtArea(BuildInput.Pointer, InputManager.mouseRadius, ResourceManager.currentGraphType);
        var focus = editing ? null : entity ?? node ?? (GraphItem?)link;
        if (editing || focus != null)
            CursorManager.AddBuildingCursor();
        return focus;
    }
}
