namespace Tovrin;

public sealed class UIScreenFade
{
    public float timeForShow = 0.75f, timeForHide = 0.75f;
    public static UIScreenFade? Find() => null;
    public void InstantSplashScreen(Picture? picture) { }
    public void FadeSplashScreenOut(float seconds) { }
    public void DisableText() { }
}
