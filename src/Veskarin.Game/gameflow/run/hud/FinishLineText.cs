/*
 * Rewrites the label with RiderToTop's own wording, once at creation and again at each event it
 * listens to, until OnDestroy stops the listeners.
 */
namespace Tovrin.Simulation;

/// <summary>The count of arrived riders on the finish line's sign.</summary>
public sealed class FinishLineText : Component
{
    private readonly Listeners mListeners = new();

    protected override void OnCreate()
    {
        mListeners
            .On(GameEvent.RiderAtTop, refresh)
            .On(GameEvent.RiderCountUpdated, refresh)
            .On(GameEvent.BuildModeEntering, refresh)
            .On(GameEvent.MapEditorEntering, refresh);
        refresh();
        // Checked only at creation. Hides the sign by its canvas, so one must exist above it.
        if (GameModeManager.CurrentGameModeType == GameModeType.MainMenu)
            Owner.FindInParents<Canvas>()!.Enabled = false;
    }

    protected override void OnDestroy() => mListeners.Stop();

    private void refresh() => LanguageManager.SetText(Get<Label>(), RiderToTop.instance.ToWords());
}
