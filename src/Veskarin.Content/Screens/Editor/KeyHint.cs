namespace Veskarin.Content;

/// <summary>Writes its label from a text that names controls, with whichever keys they are bound to now.</summary>
public sealed class KeyHint : Component
{
    public LanguageKey format = null!;
    public InputControl[] controls = [];

    protected override void OnEnable() => Get<Label>().Text = string.Format(format.Get(),
        [.. controls.Select(control =>
            $"<color=#{Theme.Number.ToHex()[..6]}>{BindingText.FirstKey(control)}</color>")]);
}
