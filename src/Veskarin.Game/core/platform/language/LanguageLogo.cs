namespace Morlund.Lang;

/// <summary>The game's logo and watermark in one language.</summary>
public sealed class LanguageLogo
{
    public Language language = Language.english;
    public bool usedInThisBuild = true;
    public Picture? logo;
    public Picture? watermark;
}
