/*
 * Runs two routines side by side: one plays the logos in turn, the other loads the bundles and
 * then the main scene, with its activation held back. Both lead to changeScene, which does nothing
 * until loading has finished, so the later of the two lets the scene in. A key, mouse or gamepad
 * press calls it too, which can cut the logos short but not the loading.
 */
namespace Tovrin;

/// <summary>
/// Plays the logos while the main scene loads, and lets it in when both are done or a key cuts them short.
/// </summary>
public sealed class SplashScreen : Component
{
    private const float BundleShare = 0.8f;
    private const float SceneShare = 0.1f;
    private const float SteadyFrameSeconds = 0.1f;

    public List<Logo> logos = [];
    public List<string> assetBundlesToPreload = [];
    public SceneObject spinningWheel = null!;
    public Label loadingItemText = null!;
    public Label loadingPercentageText = null!;

    /// <summary>The name of the bundle that holds the main scene.</summary>
    public string mainSceneName = "";

    public LanguageKey loadingString = new();
    public LanguageKey clickToSkipString = new();

    private SceneLoad? mMainSceneLoad;
    private bool mFinishedLoading;
    private bool mFinishedSplashes;

    protected override void OnStart()
    {
        StartRoutine(playLogos());
        StartRoutine(load());
    }

    protected override void OnFrame()
    {
        spinningWheel.Transform.Rotate(z: -240 * Clock.RealDelta);
        if (Keyboard.AnyWentDown || Mouse.AnyWentDown || Gamepad.AnyWentDown)
            changeScene();
    }

    private IEnumerator<Wait> load()
    {
        yield return Wait.Frame;
        // The main scene's bundle goes first because bundles[0] is searched for the scene below.
        // ToList makes the requests once; a lazy query would repeat them on each pass of the loop.
        var bundles = assetBundlesToPreload.Prepend(mainSceneName)
            .Select(AssetBundleManager.LoadAssetBundleFromFileAsyncManual).ToList();
        LanguageManager.SetText(loadingItemText, "{0}...", loadingString.Get());
        while (true)
        {
            // The slowest bundle sets the figure: with two at 0.5 and 0.9 it shows 0.5 * 0.8, or
            // 40 percent. A null entry counts as finished, so it cannot hold up the loop.
            setPercentageText(bundles.Min(bundle => bundle?.progress ?? 1) * BundleShare);
            if (bundles.TrueForAll(bundle => bundle?.isDone ?? true))
                break;
            yield return Wait.Frame;
        }

        // The pattern accepts exactly one scene template; a null bundle, no template or several
        // end the routine here.
        if (bundles[0]?.assetBundle?.Assets.OfType<SceneTemplate>().ToList() is not [var scene])
        {
            Log.Error("Unexpected scenePaths size!");
            yield break;
        }

        mMainSceneLoad = Scene.Load(scene, holdActivation: true);
        while (mMainSceneLoad.Progress < SceneLoad.Ready)
        {
            // Dividing by Ready turns the progress into a share of 0 to 1, so this stretch runs
            // from 80 to 90 percent.
            setPercentageText(BundleShare + mMainSceneLoad.Progress / SceneLoad.Ready * SceneShare);
            yield return Wait.Frame;
        }

        setPercentageText(BundleShare + SceneShare);
        LanguageManager.SetText(loadingItemText, "{0}...", clickToSkipString.Get());
        mFinishedLoading = true;
        if (mFinishedSplashes)
            changeScene();
    }

    private IEnumerator<Wait> playLogos()
    {
        // Waits three frames at least, and longer while a frame takes over 0.1 seconds, so that
        // the logos do not start during a stutter.
        for (var frame = 0; frame < 3 || Clock.RealDelta > SteadyFrameSeconds; frame++)
            yield return Wait.Frame;
        foreach (var logo in logos.Where(logo => logo.Owner.IsSelfActive))
            yield return Wait.For(logo.Play());
        mFinishedSplashes = true;
        changeScene();
    }

    private void changeScene()
    {
        if (!mFinishedLoading)
            return;
        // A key press may come before this logo has begun or finished its fade, so it is put at
        // full strength at once.
        logos.OfType<LogoFinish>().FirstOrDefault()?.InstantShow();
        LanguageManager.SetText(loadingItemText, "final things...");
        mMainSceneLoad!.AllowActivation = true;
    }

    private void setPercentageText(float progress) =>
        LanguageManager.SetText(loadingPercentageText, Numbers.Percent(progress * 100));
}
