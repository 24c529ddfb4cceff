namespace Tovrin.Tutorials.Actions;

/// <summary>Shows a balloon of text over its span, with a mascot or two beside it if asked.</summary>
public sealed class TextAction : AnimatedUIAction
{
    public LanguageKey textKey = new();
    public Vector2 anchor = new(0.5f, 0);
    public TextboxAlignment alignment = TextboxAlignment.BottomRight;
    public int textboxWidth = 200;
    public bool showBackground = true;
    public bool autoSizeText = true;
    public bool showPasko;
    public bool showWenlow;

    /// <summary>Says under the text that a click goes on, for a balloon that waits for one.</summary>
    public bool clickCue;

    /// <summary>
    /// Words that stand in for the text while their condition holds, and give way to it again once it no longer does:
    /// so that the balloon never goes on saying what the player has since made untrue, such as a tool still picked
    /// that was put away.
    /// </summary>
    public (Func<bool> holds, LanguageKey text)? instead;

    private TutorialTextBox? mSpawnedTextbox;
    private Routine mWatching = Routine.Finished;

    /// <summary>The balloon while it is up.</summary>
    public TutorialTextBox? balloon => mSpawnedTextbox;

    protected override void createGhosts()
    {
        var saysInstead = instead is { } other && other.holds();
        var text = written(saysInstead ? instead!.Value.text : textKey);
        // A balloon on its way out stands where this one comes in, its mascots beside the new ones: it goes at once.
        foreach (var leaving in TutorialManager.upperCanvasParent.FindAllInChildren<TutorialTextBox>())
        {
            if (leaving.leaving)
                leaving.Owner.SetActive(false);
        }
        mSpawnedTextbox = TutorialManager.textbox.Spawn<TutorialTextBox>(TutorialManager.upperCanvasParent);
        mSpawnedTextbox.Show(
            text, alignment, textboxWidth, showBackground, showPasko, showWenlow, autoSizeText, anchor, -1,
            animationType);
        if (clickCue)
            mSpawnedTextbox.ShowCue(TutorialManager.ClickCue);
        if (instead is { } words)
            mWatching = TutorialManager.instance.StartRoutine(watch(mSpawnedTextbox, words, saysInstead));
    }

    protected override void destroyGhosts()
    {
        mWatching.Stop();
        mSpawnedTextbox?.Remove();
        mSpawnedTextbox = null;
    }

    /// <summary>A key is named as the player has bound it.</summary>
    private static string written(LanguageKey key) =>
        StringSet.ParseForSpecials(KeyPlaceholders.Fill(LanguageManager.GetWrittenString(key.category, key.key)));

    /// <summary>Swaps the words as their condition comes and goes.</summary>
    private IEnumerator<Wait> watch(TutorialTextBox box, (Func<bool> holds, LanguageKey text) words, bool saysInstead)
    {
        while (box.IsAlive())
        {
            if (words.holds() != saysInstead)
            {
                saysInstead = !saysInstead;
                box.SetText(written(saysInstead ? words.text : textKey));
            }
            yield return Wait.Frame;
        }
    }
}
