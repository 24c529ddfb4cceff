namespace Veskarin.Content;

/// <summary>The main menu's mode, and every menu: campaigns, options, credits and the pause menu.</summary>
public static class MenuScene
{
    public static void AddTo(MainScene scene)
    {
        scene.Modes.Child("Main Menu").With(new MainMenuGameMode { type = GameModeType.MainMenu });
        var chapters = CampaignScreens.Chapters();
        scene.Screens.Add(
            MenuScreens.Main(), MenuScreens.Credits(), MenuScreens.Header(), MenuScreens.Pause(),
            CampaignScreens.Categories(), chapters, CampaignScreens.Stats(), LevelListScreen.Make(),
            OptionsScreen.Make(scene), GalleryScreen.Make(chapters), MenuScreens.MotionControl());
        scene.Screens.Notices.Holding(MenuScreens.NoMotionControl());
    }
}
