/*
 * Exposes splash-screen fades and completion hooks. Find answers null, so callers need a null
 * check before using a fade.
 */
namespace Tovrin;

public sealed class UIScreenFade
{
    public float timeForShow = 0.75f, timeForHide = 0.75f;
    public static UIScreenFade? Find() => null;
    public void InstantSplashScreen(Picture? picture) { }
    public void FadeSplashScreenOut(float seconds) { }
    /// <summary>
    /// Can only be assigned; the action is neither stored nor run.
    /// </summary>
    public static Action? doneEvent { set { } }
    /// <summary>
    /// Assigning calls the function at once and starts its routine on a MapEditor, so the value
    /// must not be null.
    /// </summary>
    public static Func<IEnumerator<Wait>>? doneEventDelayed { set => MapEditor.instance.StartRoutine(value!()); }
    public void FadeSplashScreenIn(Picture? picture, string nameLine) { }
    public void FadeSplashScreenOut() { }
    public void DisableText() { }
}
