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

    private TutorialTextBox? mSpawnedTextbox;

    /// <summary>The balloon while it is up.</summary>
    public TutorialTextBox? balloon => mSpawnedTextbox;

    protected override void createGhosts()
    {
        // A key is named as the player has bound it.
        var written = LanguageManager.GetWrittenString(textKey.category, textKey.key);
        var text = StringSet.ParseForSpecials(KeyPlaceholders.Fill(written));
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
    }

    protected override void destroyGhosts()
    {
        mSpawnedTextbox?.Remove();
        mSpawnedTextbox = null;
    }
}
