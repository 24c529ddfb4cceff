namespace Veskarin.Engine;

/// <summary>Cloning an object through one of its components, to get the copy's counterpart.</summary>
public static class ComponentCloning
{
    /// <inheritdoc cref="SceneObject.Clone(SceneObject)"/>
    public static T Clone<T>(this T original, SceneObject? parent = null) where T : Component =>
        original.CounterpartIn(original.Owner.Clone(parent));

    private static T CounterpartIn<T>(this T original, SceneObject clone) where T : Component
    {
        var copied = original.Owner.FindAll<T>().FindAll(peer => original.IsDestroyed || !peer.IsDestroyed);
        return clone.FindAll<T>()[copied.IndexOf(original)];
    }
}
