namespace Tovrin;

public sealed class UIScreenFade
{
    public static UIScreenFade? Find() => null;
    public void InstantSplashScreen(Picture? picture) { }
    public void FadeSplashScreenOut(float seconds) { }
    public void DisableText() { }
}
