namespace Veskarin.Engine.UI;

/// <summary>
/// The components of one object that the UI asks for, found in one look and kept until a component is attached to
/// the object or taken off it.
/// </summary>
/// <remarks>
/// A frame's layout asks every object of the UI for these, some of them several times over, and controls and hit
/// tests ask the objects above them; a kept answer spares a walk through the components and a type check of each,
/// for what changes only when the UI is built.
/// </remarks>
internal sealed class UiParts
{
    private int version;

    /// <summary>The first of its kind on the object, as a search of the components would find it.</summary>
    public Canvas? Canvas { get; private set; }

    /// <inheritdoc cref="Canvas"/>
    public UiRect? Rect { get; private set; }

    /// <inheritdoc cref="Canvas"/>
    public CanvasGroup? Group { get; private set; }

    /// <inheritdoc cref="Canvas"/>
    public LayoutGroup? Layout { get; private set; }

    /// <summary>What sizes a rectangle that hugs it: a layout group before a label before a scroll view.</summary>
    public IMeasured? Content { get; private set; }

    public static UiParts Of(SceneObject owner)
    {
        var parts = owner.UiParts ??= new UiParts { version = owner.ComponentsVersion - 1 };
        if (parts.version != owner.ComponentsVersion)
            parts.Find(owner);
        return parts;
    }

    private void Find(SceneObject owner)
    {
        version = owner.ComponentsVersion;
        (Canvas, Rect, Group, Layout) = (null, null, null, null);
        var (label, view) = ((Label?)null, (ScrollView?)null);
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas found: Canvas ??= found; break;
                case UiRect found: Rect ??= found; break;
                case CanvasGroup found: Group ??= found; break;
                case LayoutGroup found: Layout ??= found; break;
                case Label found: label ??= found; break;
                case ScrollView found: view ??= found; break;
            }
        }

        Content = Layout ?? label ?? (IMeasured?)view;
    }
}
