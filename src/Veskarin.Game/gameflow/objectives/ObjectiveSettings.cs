namespace Tovrin.Objectives;

/// <summary>The pictures, words and amounts of one kind of objective.</summary>
public sealed class ObjectiveSettings : Asset
{
    public ObjectiveType type;
    public Picture? icon;
    public Picture? activeMedal;
    public Picture? inactiveMedal;

    /// <summary>The step of the editor's plus and minus buttons.</summary>
    public int incrementAmount = 1;

    /// <summary>The amount in a new level.</summary>
    public int baseAmount;

    /// <summary>The objective's title.</summary>
    public LanguageKey tooltip = new();

    /// <summary>Its line on the objectives panel, with a place for the amount.</summary>
    public LanguageKey toWords = new();

    /// <summary>The line for any amount but 1, if it differs.</summary>
    public LanguageKey? toWordsPlural;
}
