namespace Veskarin.Content;

/// <summary>
/// What a game on a data folder that another game holds shows instead of starting: one message on the sky, and no
/// manager that would read or write the player's files.
/// </summary>
public static class FolderInUseScene
{
    /// <summary>Loads it, in the language that the player chose, which is all that it reads of the player's.</summary>
    public static void Load()
    {
        Scene.KeepAcrossLoads(Scene.Add(new SceneObject("Language").With(new LanguageManager
        {
            currentStringSet = Text.Table,
            inlineSpriteAsset = Icons.Inline,
        })));
        LanguageManager.SetLanguage(Platform.PlayersLanguage());
        Scene.Load(Template);
    }

    private static SceneTemplate Template => Asset.Once(() => new SceneTemplate("FolderInUse", () => [Build()]));

    private static SceneObject Build()
    {
        var notice = new FolderInUseNotice { message = CommonTexts.AlreadyRunning };
        var window = Ui.Panel(
                Ui.Row(Ui.Icon(Icons.Warning, 36), Ui.Title(CommonTexts.AlreadyRunningTitle).Growing()).Spaced(16),
                notice.messageText = Ui.Paragraph("").Named("FolderInUseMessage"),
                Ui.Row(Ui.Spring(), notice.okayButton = Ui.Button(Icons.Check, CommonTexts.Okay, style: Theme.Accent)))
            .Padded(32).Spaced(16).Sized(720).Docked(Anchor.Centre);
        return Ui.Box(Ui.Plate(Palette.SkyTop, 0).Filling(), window)
            .Named("FolderInUse").Also(new Canvas(), new MousePointer(), notice).Owner;
    }
}
