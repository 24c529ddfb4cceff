namespace Veskarin.Content;

/// <summary>
/// The developers' aids: cheat codes in every build, the options of a marketing build, and screenshots on "k" in a
/// debug build alone.
/// </summary>
public static class DeveloperAidsScene
{
    public static void AddTo(MainScene scene)
    {
        scene.Root.Child("Cheat codes").With(new CheatCodeManager { codes = CheatCodes.All });
        scene.Screens.Notices.Holding(DeveloperScreens.CheatNotice());
        scene.Screens.Add(DeveloperScreens.Options());
        if (Boot.Host.IsDebugBuild)
            scene.Get<Camera>().Owner.Add(new TakeScreenshot());
    }
}
