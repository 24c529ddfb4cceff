/*
 * Builds the splash screen's object tree and tells its SplashScreen component which bundles to
 * preload and which scene comes next. Both logos start at alpha 0, each beside the component that
 * animates it.
 */
namespace Veskarin.Content;

/// <summary>The first scene: two logos over the loading of the main scene.</summary>
public static class SplashScene
{
    public static SceneTemplate Template => Asset.Once(() => new SceneTemplate("Splash", () => [Build()]));

    private static SceneObject Build()
    {
        var motto = new Logo { logoAnimation = Logo.LogoAnimation.grow };
        // The icon starts without a picture. Its size has the proportions of GameLogo.Picture: 900
        // * 316 / 804 is about 354.
        var finish = new LogoFinish { logo = Ui.Icon(null).Sized(900, 354) };
        var splash = new SplashScreen
        {
            logos = [motto, finish],
            mainSceneName = Bundles.Main,
            assetBundlesToPreload = [.. Bundles.All.Select(bundle => bundle.Name).Except([Bundles.Main])],
            loadingString = CommonTexts.Loading,
            clickToSkipString = CommonTexts.PressToSkip,
        };
        var words = Ui.Title("").Aligned(Anchor.Centre).Also(new LanguageString { languageKey = CommonTexts.Motto });
        // The loading texts and the spinner are assigned to splash while this tree is being built,
        // so splash must exist first and is attached last, with its fields filled.
        return Ui.Box(
            Ui.Plate(Palette.SkyTop, 0).Filling(),
            Ui.Column(Ui.Row(Ui.Icon(Mascots.Pasko, 200), Ui.Icon(Mascots.Wenlow, 200)).Aligned(Anchor.Centre), words)
                .Spaced(32).Also(new CanvasGroup { Alpha = 0 }, motto),
            finish.logo.Also(new CanvasGroup { Alpha = 0 }, finish),
            Ui.Row(
                    splash.loadingItemText = Ui.Text("").Named("LoadingItem"),
                    splash.loadingPercentageText = Ui.Heading("").Named("LoadingPercentage"),
                    Ui.Icon(Icons.Spinner, 32).Into(out splash.spinningWheel))
                .Spaced(16).Docked(Anchor.BottomRight, -16, 16))
            .Named("Splash").Also(new Canvas(), splash).Owner;
    }
}
