namespace Tovrin.Objectives;

/// <summary>The editor's row for one objective: whether it counts, whether it is required, and its amount.</summary>
public sealed class ObjectiveTemplate : Component
{
    public Image icon = null!;
    public Label label = null!;
    public Toggle toggleActive = null!;

    /// <summary>What is only worth showing while the objective is on.</summary>
    public SceneObject details = null!;

    public Toggle togglePrimary = null!;

    /// <summary>For an amount that the author sets.</summary>
    public NumberStepper amount = null!;

    /// <summary>For an amount that follows from what is placed on the map.</summary>
    public Label count = null!;

    /// <summary>Takes the number of items.</summary>
    public LanguageKey countFormat = null!;

    private Objective mObjective = null!;

    public void Init(Objective objective)
    {
        mObjective = objective;
        var settings = objective.settings;
        (Owner.Name, icon.Picture, label.Text) = ($"{settings.type} objective", settings.icon, settings.tooltip.Get());
        amount.Owner.SetActive(objective is BudgetObjective or RiderToTop);
        amount.field.MaxLength = objective is BudgetObjective ? 6 : 3;
        count.Owner.SetActive(objective is CollectObjective);

        toggleActive.Changed += on => Edit(() => objective.toggle?.IsOn = on);
        togglePrimary.Changed += on => Edit(() => objective.isPrimary = on);
        amount.Stepped += step =>
            Edit(() => objective.SetNumber(objective.GetNumber() + step * settings.incrementAmount));
        amount.Typed += typed => Edit(() => objective.SetNumber(typed ?? objective.GetNumber()));
        objective.Changed += Refresh;
        Refresh();
    }

    private void Edit(Action change)
    {
        change();
        mObjective.UpdateObjective();
        CurrentLevel.MarkUnsaved();
    }

    private void Refresh()
    {
        var number = mObjective.GetNumber();
        toggleActive.SetSilently(mObjective.active);
        toggleActive.Interactable = mObjective.toggle is not null && (number > 0 || mObjective is not CollectObjective);
        details.SetActive(mObjective.active);
        togglePrimary.SetSilently(mObjective.isPrimary);
        togglePrimary.Interactable = mObjective.canChangeFromStartValue;
        amount.field.Text = $"{number}";
        LanguageManager.SetText(count, countFormat, number);
    }
}
