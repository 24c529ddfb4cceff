using System.Runtime.CompilerServices;

namespace Veskarin.Engine;

/// <summary>
/// A dormant tree to make live copies from. It is built on first use, so templates may name each other.
/// </summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    public SceneObject Root => field ??= build();

    /// <summary>This boot's one template for this call site, named after the calling member.</summary>
    public static Template Of(
        Func<SceneObject> build,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) => Once(() => new Template(build), name, file, line);

    /// <summary>Reads the template itself, uncloned.</summary>
    public T Get<T>() where T : class => Root.Get<T>();

    public T? Find<T>() where T : class => Root.Find<T>();

    public SceneObject Spawn(SceneObject? parent = null) => Root.Clone(parent);

    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Clone(position, rotation, parent);

    public T Spawn<T>(SceneObject? parent = null) where T : class => Spawn(parent).Get<T>();
}
