namespace Veskarin.Engine;

/// <summary>
/// Wakes or puts to sleep whole trees: all objects change state first, then the hooks run in tree order.
/// </summary>
internal sealed class Activation
{
    // One list serves as a stack, since a hook may activate further trees.
    private readonly List<Component> affected = [];

    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        if (!Boot.IsRunning)
            return;

        var affected = Boot.Local<Activation>().affected;
        var first = affected.Count;
        foreach (var root in roots)
            root.SpreadActivity(affected);

        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, end - first);
    }
}
