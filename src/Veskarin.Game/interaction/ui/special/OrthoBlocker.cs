namespace Tovrin.UI;

/// <summary>The object that is laid over the 2D view.</summary>
public sealed class OrthoBlocker : SingletonA<OrthoBlocker>
{
    /// <summary>During a run it comes up only when forced.</summary>
    public static void SetState(bool enabled, bool force = false)
    {
        if (!enabled || force || GameModeManager.CurrentGameModeType != GameModeType.Simulation)
            instance.Owner.SetActive(enabled);
    }
}
