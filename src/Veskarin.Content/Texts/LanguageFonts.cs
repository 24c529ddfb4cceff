namespace Veskarin.Content;

/// <summary>
/// The fonts of the languages that the game's own font does not cover. Each comes with the game's packages, so a
/// new machine shows these languages whatever fonts it had before; the other languages keep the labels' own font.
/// </summary>
public static class LanguageFonts
{
    private static readonly (Language Language, string Family)[] Families =
    [
        (Language.japanese, "Noto Sans CJK JP"),
        (Language.koreana, "Noto Sans CJK KR"),
        (Language.schinese, "Noto Sans CJK SC"),
        (Language.tchinese, "Noto Sans CJK TC"),
    ];

    public static void Name(StringSet table)
    {
        foreach (var (language, family) in Families)
            table.fonts[(int)language] = new FontSet { Name = $"{language} font", font = family };
    }
}
