using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrin.InputControls;

/// <summary>
/// Fills the placeholders of a text that name controls, as in "hold {RiderJump} to hop", with the first key bound to
/// each, so that the text follows the player's bindings. A control without a key goes by its action's name.
/// </summary>
public static partial class KeyPlaceholders
{
    /// <param name="markup">A format that dresses each key, as in "&lt;b&gt;{0}&lt;/b&gt;".</param>
    public static string Fill(string written, string markup = "{0}") => Placeholder().Replace(written, match =>
    {
        var name = match.Groups[1].Value;
        if (!Enum.TryParse<InputControl>(name, out var control))
            return match.Value;
        var key = BindingText.FirstKey(control) is { Length: > 0 } bound
            ? bound
            : LanguageManager.GetString(BindingText.ActionsCategory, name);
        return string.Format(CultureInfo.InvariantCulture, markup, key);
    });

    [GeneratedRegex("{([A-Za-z]+)}")]
    private static partial Regex Placeholder();
}
