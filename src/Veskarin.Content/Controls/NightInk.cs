namespace Veskarin.Content;

/// <summary>Turns a dark guide line pale at night, when it would be lost against the sky.</summary>
public sealed class NightInk : Component
{
    public Color byDay;

    protected override void OnFrame() =>
        Get<LineRenderer>().Color = LevelSettingsEditorMode.night ? Palette.Snow.WithAlpha(byDay.A) : byDay;
}
