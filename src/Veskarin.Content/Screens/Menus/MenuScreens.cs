/*
 * Builds the component trees of the main menu, the credits, the motion-control pages, the level
 * header and the pause menu, and ties them to the behaviour objects that drive them. Where a
 * behaviour has instance handlers or fields to fill, it is created before its tree, so that the
 * tree can refer to it as it is described. An assignment inside an argument list does two jobs: it
 * stores the control in the behaviour and places it in the tree. Ui.Screen, Ui.Window or As then
 * joins the behaviour to the finished tree. Entry and Compact give the menu and header buttons
 * their shared look.
 */
namespace Veskarin.Content;

/// <summary>The main menu, the credits, and the header and pause menu inside a level.</summary>
public static class MenuScreens
{
    /// <summary>
    /// The buttons are built as a separate panel first and then set in a column under the logo.
    /// Sized(0, 88) on the campaign entry comes after Entry's own minimum of 68, so that button
    /// stands taller than the rest.
    /// </summary>
    public static MainMenuUI Main()
    {
        // Must exist before the buttons, because Sandbox is a handler on this instance and gallery
        // and exitGame are stored in it, while the other entries use static handlers.
        var menu = new MainMenuUI { takeInputFocus = true };
        var version = Ui.Quiet("").Named("Version");
        var buttons = Ui.Panel(
            Entry(Icons.Play, MenuTexts.Campaign, MainMenuUI.Campaign, Theme.Accent).Sized(0, 88),
            Entry(Icons.Mountain, MenuTexts.Sandbox, menu.Sandbox),
            menu.gallery = Entry(Icons.Replay, SharingTexts.Gallery, MainMenuUI.Gallery),
            Entry(Icons.Options, MenuTexts.Options, MainMenuUI.Settings),
            Entry(Icons.Heart, MenuTexts.Credits, MainMenuUI.Credits),
            menu.exitGame = Entry(Icons.Quit, MenuTexts.Quit, MainMenuUI.Exit));
        // The logo starts without a picture and the version label without text. The label is
        // handed to VersionTracker in a list, so another label that should show the version has to
        // be added to that list too.
        return Ui.Screen(menu,
                Ui.Column(menu.logo = Ui.Icon(null).Sized(520, 204), buttons.Padded(16).Sized(400))
                    .Spaced(32).Docked(Anchor.Left, 40, 24),
                Ui.Row(version).Padded(new Insets(14, 6)).Plated(Theme.Panel).Docked(Anchor.BottomRight))
            .Also(new VersionTracker { versionTexts = [version] }).Navigable();
    }

    public static CreditsUI Credits() => Ui.Window(new CreditsUI(), 760,
        Ui.Icon(GameLogo.Picture).Sized(0, 150),
        Ui.Heading(MenuTexts.MadeBy).Aligned(Anchor.Centre),
        Ui.Paragraph(MenuTexts.MadeOf).Coloured(Theme.Quiet).Aligned(Anchor.Centre),
        Ui.Rule(),
        Ui.Number(MenuTexts.ThanksTo).Aligned(Anchor.Centre),
        Ui.Paragraph(MenuTexts.Thanks).Aligned(Anchor.Centre),
        Ui.Row(Ui.Icon(Mascots.Pasko, 110), Ui.Icon(Mascots.Wenlow, 110)).Aligned(Anchor.Centre))
        .Padded(new Insets(32, 32, 32, 0));

    /// <summary>Three pages side by side, which the panel slides past the middle of the screen.</summary>
    public static MotionControlPanel MotionControl()
    {
        // Made before the pages because the second page writes its three text objects into it and
        // the button on the third calls its CompleteButton.
        var panel = new MotionControlPanel { actionPriority = ActionPriority.High, overlay = true };
        // The outer box, not the panel, sets the width a page takes in the row: a panel of 560
        // centred in 1280 leaves 360 clear on either side, which keeps the neighbouring pages'
        // text apart.
        UiRect Page(params Component[] rows) =>
            Ui.Box(Ui.Panel(rows).Spaced(16).Sized(560).Docked(Anchor.Centre)).Sized(1280, 0).Named("Page");
        // Returns the label for the page and passes its owner object out, so that the panel can
        // address each line of the second page separately.
        Label Line(LanguageKey words, out SceneObject owner) => Ui.Paragraph(words).Into(out owner);

        panel.pages =
        [
            Page(Ui.Title(OptionsTexts.MotionControl), Ui.Paragraph(OptionsTexts.MotionIntro)),
            Page(
                Ui.Title(OptionsTexts.MotionControl), Line(OptionsTexts.MotionZero, out panel.page_2_text_1),
                Line(OptionsTexts.MotionTry, out panel.page_2_text_2),
                Line(OptionsTexts.MotionGoOn, out panel.page_2_text_3)),
            Page(
                Ui.Title(OptionsTexts.MotionControl), Ui.Paragraph(OptionsTexts.MotionDone),
                Ui.Button(Icons.Check, OptionsTexts.Finish, panel.CompleteButton, Theme.Accent)),
        ];
        // Spreads the same array that the panel holds, so the order of panel.pages and the order
        // on screen cannot drift apart.
        return Ui.Row([.. panel.pages])
            .As(panel, UiPose.Gone());
    }

    /// <summary>Told instead of opening the motion-control pages where no sensor can drive the pointer.</summary>
    public static MotionControlNotRight NoMotionControl() =>
        Ui.Row(Ui.Icon(Icons.Warning), Ui.Heading(OptionsTexts.NoMotionControl)).Spaced(16)
            .Padded(new Insets(28, 18)).Plated(Theme.Failure).Untouchable().Docked(Anchor.Bottom, y: 136)
            .As(new MotionControlNotRight(), UiPose.Gone(y: -24));

    public static MenuLevelName Header()
    {
        var header = new MenuLevelName
        {
            // Escape first goes to whatever it could cancel.
            actionPriority = ActionPriority.Low,
            untitledString = MenuTexts.Untitled,
            sandboxString = MenuTexts.Sandbox,
        };
        // The icon and the chapter text share the second line. These controls start empty and are
        // kept in the header's fields, which is how it reaches them to fill them in.
        var names = Ui.Column(
            header.levelText = Ui.Heading("").Named("LevelName").CutToFit(),
            Ui.Row(header.levelTypeImage = Ui.Icon(null, 20, Theme.Quiet), header.chapterText = Ui.Quiet("").Growing())
                .Spaced(6).Named("ChapterName"));
        // The names are held between 160 and 330 wide and the level name is cut to fit, so a long
        // title cannot push the buttons after it far across the screen.
        return Ui.Bar(
                Compact(Icons.Menu, MenuTexts.Menu, MenuLevelName.Menu),
                names.Spaced(0).Padded(new Insets(8, 0)).AtLeast(160, 0).AtMost(330, 0),
                header.levelSelect = Compact(Icons.Map, MenuTexts.Levels, MenuLevelName.LevelSelect),
                header.objectivesButton = Compact(Icons.Flag, MenuTexts.Goals, MenuLevelName.ObjectivesPanel))
            .Padded(8).Spaced(2).Docked(Anchor.TopLeft).As(header, UiPose.Gone(y: 16));
    }

    public static PauseMenu Pause()
    {
        // Comes first because TutorialReset and ExitToMainMenu are instance handlers. Five entries
        // are stored so that the menu can reach them later; Resume, Options and Main menu are not,
        // so they stay as built here.
        var menu = new PauseMenu();
        return Ui.Window(menu, 440,
            Ui.Title(MenuTexts.Paused).Aligned(Anchor.Centre),
            Ui.Column(
                Entry(Icons.Play, MenuTexts.Resume, PauseMenu.Resume, Theme.Accent),
                menu.levelSelectButton = Entry(Icons.Map, MenuTexts.Levels, PauseMenu.OpenLevelSelect),
                menu.saveLoadButton = Entry(Icons.Save, MenuTexts.SavedBuilds, PauseMenu.LoadSave),
                menu.clearButton = Entry(Icons.Clear, MenuTexts.ClearBuild, PauseMenu.ClearAll),
                menu.tutorialResetButton = Entry(Icons.Restart, TutorialTexts.Replay, menu.TutorialReset),
                menu.tutorialDisableButton = Entry(Icons.Close, TutorialTexts.Skip, PauseMenu.TutorialDisable),
                Entry(Icons.Options, MenuTexts.Options, PauseMenu.Settings),
                Entry(Icons.Home, MenuTexts.MainMenu, menu.ExitToMainMenu)));
    }

    /// <summary>
    /// A null style is passed on to Ui.Button. The minimum width of 0 leaves the width to the
    /// surrounding column, while the height is at least 68. The caption is resized through Set
    /// because that keeps the chain returning the Button.
    /// </summary>
    private static Button Entry(Picture icon, LanguageKey word, Action clicked, ControlStyle? style = null) =>
        Ui.Button(icon, word, clicked, style).Aligned(Anchor.Left).Spaced(18).Padded(new Insets(28, 0)).AtLeast(0, 68)
            .Set(button => button.Caption.Size = Theme.HeadingSize);

    /// <summary>A tool that fits the header's height.</summary>
    private static Button Compact(Picture icon, LanguageKey word, Action clicked) =>
        Ui.Tool(icon, word, clicked).Spaced(2).Padded(new Insets(8, 2, 8, 0)).AtLeast(68, 64).Anchored(word.key)
            .Set(tool => tool.Glyph.Sized(28, 28));
}
