namespace Morlund.Lang;

/// <summary>The languages a text can be in. The language preference stores these names.</summary>
public enum Language
{
    arabic,
    bulgarian,
    schinese,
    tchinese,
    czech,
    danish,
    dutch,
    english,
    finnish,
    french,
    german,
    greek,
    hungarian,
    italian,
    japanese,
    koreana,
    norwegian,
    polish,
    portuguese,
    brazilian,
    romanian,
    russian,
    spanish,
    swedish,
    thai,
    turkish,
    ukrainian,
}
