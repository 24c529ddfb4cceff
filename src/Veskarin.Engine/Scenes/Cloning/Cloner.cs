using System.Collections;

namespace Veskarin.Engine;

/// <summary>
/// Copies a tree in two passes: first its shape, then the values, so that references can point at the copies.
/// </summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];
    private bool busy;

    /// <remarks>
    /// The boot's cloner keeps its table's room from one clone to the next, since a rider's tree fills it with about a
    /// thousand entries; a clone made while another is under way has a cloner of its own.
    /// </remarks>
    public static SceneObject Clone(SceneObject root)
    {
        var cloner = Boot.Local<Cloner>();
        if (cloner.busy)
            cloner = new Cloner();
        cloner.busy = true;
        try
        {
            var clone = cloner.CopyShape(root);
            foreach (var original in cloner.originals)
                cloner.CopyFields(original, cloner.copies[original]);
            return clone;
        }
        finally
        {
            cloner.copies.Clear();
            cloner.originals.Clear();
            cloner.busy = false;
        }
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, Tag = original.Tag };
        copy.SetActive(original.IsSelfActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        // What was destroyed on its own is left out; a tree that is doomed as a whole can still be copied.
        foreach (var component in original.Components)
        {
            if (component.IsDestroyed && !original.IsDestroyed)
                continue;
            originals.Add(component);
            copies[component] = copy.Add((Component)NewLike(component));
        }

        foreach (var child in original.Children)
        {
            if (!child.IsDestroyed || original.IsDestroyed)
                copy.Adopt(CopyShape(child));
        }

        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in ClonedFields.Of(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string)
            return value;

        var type = value.GetType();
        if (type.IsValueType)
            return CopyFields(value, value);
        if (copies.TryGetValue(value, out var copy))
            return copy;
        if (value is Array array)
            return CopyItems((Array)array.Clone(), type.GetElementType()!);
        if (ClonedFields.IsList(type))
            return CopyItems((IList)Activator.CreateInstance(type, value)!, type.GenericTypeArguments[0]);
        if (type.IsDefined(typeof(ClonedAttribute), inherit: true))
            return CopyFields(value, copies[value] = NewLike(value));
        return value;
    }

    private IList CopyItems(IList items, Type itemType)
    {
        if (itemType.IsValueType && ClonedFields.Of(itemType).Length == 0)
            return items;
        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    private static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;
}
