/*
 * Fills a translated text with numbers by wrapping the text and each number in colour tags before
 * formatting.
 */
namespace Tovrin.Campaign;

/// <summary>A text with numbers in it, each in a colour of its own.</summary>
public sealed class StatsPanel : Component
{
    public List<Color> statsColours = [];
    public Color defaultColour = Color.White;
    public LanguageKey localisedString = new();
    public Label textbox = null!;

    /// <summary>
    /// The value at index i takes the colour at index i; values beyond the list take the default.
    /// </summary>
    public void SetStats(params int[] values) => LanguageManager.SetText(
        textbox,
        coloured(localisedString.Get(), defaultColour),
        [.. values.Select(
            (value, i) => coloured(Numbers.Of(value), i < statsColours.Count ? statsColours[i] : defaultColour))]);

    private static string coloured(string text, Color colour) => $"<color=#{colour.ToHex()[..6]}>{text}</color>";
}
