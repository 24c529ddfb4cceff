namespace Tovrin.Builder;

/// <summary>Adds up what the build costs and shows it beside the budget. It never stops the player spending.</summary>
public sealed class BudgetController : SingletonA<BudgetController>
{
    public Label moneySpent = null!;
    public Label budgetMax = null!;
    public LanguageKey moneyFormatString = null!;
    public LanguageKey budgetFormatString = null!;

    private readonly Listeners mListeners = new();
    private int mSpent;
    private bool needsToUpdate;

    public static int spent => instance.mSpent;

    private static Objective? Budget => ObjectiveController.GetObjective(ObjectiveType.Budget);

    public static void CalculateBalance()
    {
        var self = instance;
        self.needsToUpdate = false;
        self.mSpent = Graph.links.Sum(link => link.cost) + Graph.entities.Sum(entity => entity.cost)
            + InGameMapItemEditor.MapItems.Sum(item => item.cost) + InGameEditor.previewCost;

        // The budget objective judges the new sum here, before the label takes its colour from it.
        EventManager.TriggerEvent(GameEvent.MoneySpent);
        self.moneySpent.Color = Budget is { active: true, status: ObjectiveStatus.Failed } ? Color.Red : Color.White;
        LanguageManager.SetText(self.moneySpent, self.moneyFormatString, self.mSpent);
    }

    public void SetBudgetText(int value)
    {
        LanguageManager.SetText(budgetMax, budgetFormatString, value);
        budgetMax.Owner.SetActive(Budget is { active: true });
    }

    protected override void OnEnable() => mListeners
        .On(GameEvent.MapLoaded, buildChanged)
        .On(GameEvent.EditedGraph, buildChanged)
        .On(GameEvent.LiftEdited, buildChanged)
        .On(GameEvent.MapEditorSettingsUpdated, buildChanged);

    protected override void OnDisable() => mListeners.Stop();

    protected override void OnFrame()
    {
        if (needsToUpdate)
            CalculateBalance();
    }

    private void buildChanged() => needsToUpdate = true;
}
