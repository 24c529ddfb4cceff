/*
 * Events travel in two steps: Nearest climbs from an object to the first one at or above it with a
 * running listener, and Send calls the running listeners on that one object without climbing.
 */
namespace Veskarin.Engine.UI;

/// <summary>Finds the listeners for an event and calls them, so that one that fails spoils nothing else.</summary>
internal static class Delivery
{
    public static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var node = start; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    public static void Send<T>(SceneObject? target, Action<T> call) where T : class =>
        Send<T, Action<T>>(target, call, static (listener, inner) => inner(listener));

    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        // Count is read again on each pass, so the index stays in range if a listener removes
        // components while being called. A null target ends the loop at once.
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not T listener || !component.IsRunning)
                continue;
            try
            {
                call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Error($"{component} failed on an interface event: {error}");
            }
        }
    }
}
