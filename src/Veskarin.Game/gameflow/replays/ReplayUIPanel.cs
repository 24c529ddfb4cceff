namespace Tovrin.GIF;

/// <summary>The full screen review that the run's recorder button opens.</summary>
public sealed class ReplayUIPanel : UIPanel
{
    public ReplayPanel replayPanel = null!;

    /// <summary>The frame's picture, as wide as the space it has and as tall as the screen's shape makes it.</summary>
    public UiRect rawImageLayoutElement = null!;

    public override void OnShow()
    {
        base.OnShow();
        var screen = Boot.Host.Display.Size;
        rawImageLayoutElement.Size = rawImageLayoutElement.Size with
        {
            Y = rawImageLayoutElement.Size.X / (screen.X / Math.Max(1, screen.Y)),
        };
        replayPanel.Show();
        replayPanel.Init();
    }

    public override void OnHide()
    {
        base.OnHide();
        replayPanel.Finish();
    }
}
