namespace Veskarin.Content;

/// <summary>
/// What a label starts out saying: a key of the translation table, or plain text that the game overwrites.
/// </summary>
public readonly record struct Words(LanguageKey? Key, string? Literal)
{
    /// <summary>A name for the object that shows it.</summary>
    public string Name => Key?.key ?? (string.IsNullOrEmpty(Literal) ? "Label" : Literal);

    public static implicit operator Words(LanguageKey key) => new(key, null);

    public static implicit operator Words(string literal) => new(null, literal);

    public override string ToString() => Key?.Get() ?? Literal ?? "";
}
