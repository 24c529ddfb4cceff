namespace Tovrin.Simulation;

/// <summary>The medal of one bonus objective, earned or not.</summary>
public sealed class Medal : Component
{
    public Image icon = null!;
    public Label? caption;
    public MouseOverTooltip? tooltip;
    public Transitions? anim;

    public bool earned { get; private set; }

    /// <summary>As it stands in this run.</summary>
    public void Init(Objective objective) => show(objective.settings, objective.status == ObjectiveStatus.Complete);

    /// <summary>As a level's file remembers it.</summary>
    public void Init(Objective objective, ObjectiveData data) => show(objective.settings, data.completed);

    public void StartAnimation() => anim?.Fire("fadeIn");

    private void show(ObjectiveSettings settings, bool met)
    {
        earned = met;
        icon.Picture = met ? settings.activeMedal : settings.inactiveMedal;
        tooltip?.languageKey = settings.tooltip;
        if (caption is not null)
            LanguageManager.SetText(caption, settings.tooltip);
        anim?.Jump("waiting");
    }
}
