namespace Morlund.Lang;

/// <summary>A text in one language.</summary>
public sealed record TranslatedKey(Language language, string translation);
