namespace Tovrin;

/// <summary>The last logo, the game's own, which stays until the scene changes.</summary>
public sealed class LogoFinish : Logo
{
    public Image logo = null!;

    protected override void OnCreate() =>
        logo.Picture = LanguageManager.instance.GetLogo(LanguageManager.CurrentLanguage);

    protected override IEnumerator<Wait> play()
    {
        yield return fade(0, 1);
        yield return Wait.RealSeconds(showTime);
    }
}
