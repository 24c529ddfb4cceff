namespace Tovrin.UI;

/// <summary>
/// Tells the player, in one message, which of their files could not be read and were kept aside, and which could not
/// be opened at all. It waits until the game has come up and nothing else is being asked, and tells of each file once.
/// </summary>
public sealed class DamagedFilesNotice : Component
{
    /// <summary>What to say of each file, by the path that the game opens it by.</summary>
    public Dictionary<string, LanguageKey> notices = [];

    /// <summary>By folder, what to say of a file in it, which takes what the file is of, and its name.</summary>
    public Dictionary<string, LanguageKey> folderNotices = [];

    /// <summary>What to say of a file that could not be opened, which takes its full path.</summary>
    public LanguageKey unopenedNotice = new();

    /// <summary>What to say of a damaged file whose copy could not be kept, which takes its full path.</summary>
    public LanguageKey notKeptNotice = new();

    private int mTold;
    private int mToldUnopened;

    protected override void OnFrame()
    {
        var (reported, unopened) = (DamagedFiles.Reported, DamagedFiles.Unopened);
        if ((reported.Count == mTold && unopened.Count == mToldUnopened) || !CanSpeak())
            return;

        var news = unopened.Skip(mToldUnopened)
            .Select(path => string.Format(unopenedNotice.Get(), new MorlFile(path).FullPath))
            .Concat(reported.Skip(mTold).Select(noticeOf).OfType<string>());
        var message = string.Join("\n\n", news);
        (mTold, mToldUnopened) = (reported.Count, unopened.Count);
        if (message != "")
            UIManager.GetUI<OkayDialog>().Show(message);
    }

    private string? noticeOf(string path)
    {
        // The file's own words say that a copy is kept; where none could be, they would not be true.
        if (DamagedFiles.IsKeptOff(path))
            return string.Format(notKeptNotice.Get(), new MorlFile(path).FullPath);
        if (notices.GetValueOrDefault(path) is { } notice)
            return notice.Get();
        var (folder, inFolder) =
            folderNotices.FirstOrDefault(each => path.StartsWith(each.Key, StringComparison.Ordinal));
        return folder is null
            ? null
            : string.Format(inFolder.Get(), DamagedFiles.WhatIs(path), Path.GetFileName(path) + DamagedFiles.Suffix);
    }

    /// <summary>Whether the game has come up and nothing else is being asked, so that a notice may show.</summary>
    internal static bool CanSpeak() => GameModeManager.known is { ready: true } && !InputManager.ignoreInput
        && UIManager.GetUI<UIScreenFade>().fadeCanvasGroup.Alpha == 0
        && UIManager.GetCurrentUIPanel() is not Dialog;
}
