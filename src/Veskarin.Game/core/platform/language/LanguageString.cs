namespace Morlund.Lang;

/// <summary>Writes a translated text into the label on its object or below.</summary>
public sealed class LanguageString : Component
{
    public LanguageKey languageKey = new();

    public void Refresh()
    {
        if (Owner.FindInChildren<Label>() is { } label)
            LanguageManager.SetText(label, languageKey);
    }

    protected override void OnCreate() => Enabled = true;

    protected override void OnStart() => Refresh();
}
