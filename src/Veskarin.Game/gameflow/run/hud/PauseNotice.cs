namespace Tovrin.Simulation;

/// <summary>Says on the picture that a run stands still: the lit Pause button alone was easily missed.</summary>
public sealed class PauseNotice : Component
{
    public Label label = null!;
    public LanguageKey text = null!;

    private bool mShown;

    protected override void OnFrame()
    {
        bool paused = TimeManager.paused && GameModeManager.CurrentGameModeType == GameModeType.Simulation;
        if (paused == mShown)
            return;

        mShown = paused;
        LanguageManager.SetText(label, paused ? text.Get() : "");
    }
}
