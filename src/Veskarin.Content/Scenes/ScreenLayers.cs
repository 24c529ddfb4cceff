/*
 * Holds the stacked canvases and fills them with the screens that all areas share. The layers
 * exist as soon as the object is made, so areas can add screens while the scene is being built;
 * AddTo then hangs the canvases under the scene's root. Main and Notices refer to an inner
 * safe-area box, not to the canvas object itself, which is why the code climbs to a parent or root
 * where it needs the canvas.
 */
namespace Veskarin.Content;

/// <summary>The canvases of the main scene, back to front, to which every area adds its screens.</summary>
public sealed class ScreenLayers
{
    /// <summary>Markers that are pinned to the world.</summary>
    public UiRect Markers { get; } = Layer("Markers", 0);

    /// <summary>Panels and toolbars. The current panel is brought to the front of these.</summary>
    public UiRect Main { get; } = Inset(Layer("Screens", 10));

    /// <summary>Hints and messages, over every panel.</summary>
    public UiRect Notices { get; } = Inset(Layer("Notices", 20));

    public void Add(params Component[] screens) => Main.Holding(screens);

    public void AddTo(MainScene scene)
    {
        // MainScene.Build calls this before LevelScene, RunScene and MenuScene add their screens,
        // so these shared ones are held first.
        Add(
            SharedScreens.Dimmer(), SharedScreens.BackButton(),
            SharedScreens.YesNo(), SharedScreens.Okay(), SharedScreens.Save());
        Notices.Holding(SharedScreens.NotRight(), SharedScreens.TextPopup(), SharedScreens.Tooltip());
        var cover = SharedScreens.LoadingOverlay();
        var loading = Layer("Loading", 30).Holding(SharedScreens.Blocker(), cover);
        scene.Get<GameModeManager>().startUpCover = cover;
        scene.Root.Child("Interface")
            .With(
                new UIManager { worldUI = Markers.Owner, namedColours = Theme.Named },
                new UIScaleController { scalers = [CanvasOf(Markers), CanvasOf(Main), CanvasOf(Notices)] },
                new MenuItemController(),
                new DamagedFilesNotice
                {
                    notices =
                    {
                        [GameSettings.FileName] = CommonTexts.SettingsDamaged,
                        [ControlScheme.PATH] = CommonTexts.ControlsDamaged,
                        [Epic.PendingFile] = CommonTexts.PendingAchievementsDamaged,
                        [Preferences.FileName] = CommonTexts.PreferencesDamaged,
                    },
                    folderNotices = { [CampaignLevel.ProgressFolder] = CommonTexts.ProgressDamaged },
                    unopenedNotice = CommonTexts.FileNotOpened,
                    notKeptNotice = CommonTexts.FileNotKept,
                },
                new SettingsNotSavedNotice { message = CommonTexts.SettingsNotSaved })
            .With(Markers.Owner.Root, Main.Owner.Root, Notices.Owner.Root, loading.Owner.Root);
    }

    /// <summary>
    /// On Markers the canvas sits on the layer's own object, on the inset layers one level up, so
    /// the search has to include its starting point.
    /// </summary>
    private static Canvas CanvasOf(UiRect layer) => layer.Owner.FindInParents<Canvas>()!;

    private static UiRect Inset(UiRect layer) =>
        layer.Owner.Adopt(Ui.Box().Named("Safe area").Filling().Also(new SafeArea()).Owner).Get<UiRect>();

    /// <summary>
    /// The gaps between the orders leave room: RunScene puts its tutorial layers at 5 and 15.
    /// </summary>
    private static UiRect Layer(string name, int order) => Ui.Box().Named(name).Also(new Canvas { SortOrder = order });
}
