/*
 * Fills one panel row from an objective's settings, putting its amount, wrapped in colour and size
 * tags, into the translated sentence.
 */
namespace Tovrin.Objectives;

/// <summary>One objective on the objectives panel: its sentence, with the amount picked out.</summary>
public sealed class LevelPanelItem : Component
{
    private const string numberColour = "#5BEECD";

    public Image icon = null!;
    public Label label = null!;
    public MouseOverTooltip tooltip = null!;
    public int greenTextFontSize = 35;

    public void Init(Objective objective)
    {
        var (settings, number) = (objective.settings, objective.GetNumber());
        (icon.Picture, tooltip.languageKey) = (settings.icon, settings.tooltip);
        // An amount of 1 takes toWords; any other, 0 included, takes toWordsPlural, or toWords
        // where no plural is set.
        LanguageManager.SetText(
            label,
            (number == 1 ? null : settings.toWordsPlural) ?? settings.toWords,
            $"<color={numberColour}><size={greenTextFontSize}>{objective.Amount(number)}</size></color>");
    }
}
