namespace Tovrin;

// The line under the graphics rows that says what the game chose for this machine, and why.
public sealed partial class OptionsPanel
{
    public Label? graphicsChoiceNote;

    /// <summary>With the renderer's name: it draws without a graphics card, so shadows and anti-aliasing are off.</summary>
    public LanguageKey softwareChoiceString = new();

    /// <summary>With the renderer's name: the full picture.</summary>
    public LanguageKey cardChoiceString = new();

    /// <summary>A choice made after a reset or for a new renderer shows the next time the options open.</summary>
    private void writeGraphicsChoice()
    {
        if (graphicsChoiceNote == null)
            return;

        var renderer = GraphicsFit.ChosenFor;
        graphicsChoiceNote.Owner.SetActive(renderer != null);
        if (renderer == null)
            return;
        var said = GraphicsFit.DrawsInSoftware(renderer) ? softwareChoiceString : cardChoiceString;
        graphicsChoiceNote.Text = string.Format(said.Get(), renderer);
    }
}
