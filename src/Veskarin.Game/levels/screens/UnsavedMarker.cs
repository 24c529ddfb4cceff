namespace Tovrin.Sandbox;

/// <summary>Shows "*" on its label while the level in the editor has changes that are not saved.</summary>
public sealed class UnsavedMarker : Component
{
    public LevelSettingsEditorMode settings = null!;

    protected override void OnEnable()
    {
        settings.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => settings.Changed -= Refresh;

    private void Refresh() => Get<Label>().Text = settings.hasUnsavedChanges ? "*" : "";
}
