namespace Veskarin.Engine.Physics;

/// <summary>Delivers a physics callback to the enabled components of an object that listen for it.</summary>
internal static class Callbacks
{
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> tell)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } and TListener listener))
                continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
