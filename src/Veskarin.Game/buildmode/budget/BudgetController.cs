namespace Tovrin.Builder;

/// <summary>Adds up what the build costs and shows it beside the budget. It never stops the player spending.</summary>
public sealed class BudgetController : SingletonA<BudgetController>
{
    public Label moneySpent = null!;
    public Label budgetMax = null!;

    private readonly Listeners mListeners = new();
    private int mSpent;
    private int? mShownSpent;
    private int mAskedCost;
    private bool needsToUpdate;

    public static int spent => instance.mSpent;

    /// <summary>The level's limit; 0 stands for none.</summary>
    public static int budget => Budget?.amount ?? 0;

    public static bool infiniteBudget => budget == 0;

    public static int balance => infiniteBudget ? 0 : budget - spent;

    public static bool AboveZeroBalance => balance >= 0;

    public static string balanceText => infiniteBudget ? "Inf." : $"{balance}";

    /// <summary>The cost that <see cref="CanIAfford"/> was last asked about.</summary>
    public static int currentCost => instance.mAskedCost;

    /// <summary>The level's objectives hold the budget; they say where to find it.</summary>
    private static BudgetLimit? Budget => Boot.Local<Source>().find?.Invoke();

    public static void FindBudgetWith(Func<BudgetLimit?> find) => Boot.Local<Source>().find = find;

    public static bool CanIAfford(GraphItem part)
    {
        instance.mAskedCost = part.cost;
        EventManager.TriggerEvent(GameEvent.MoneyChecked);
        return infiniteBudget || balance >= part.cost;
    }

    public static void CalculateBalance()
    {
        var self = instance;
        self.needsToUpdate = false;
        self.mSpent = CostOfBuild();

        // The budget objective judges the new sum here, before the label takes its colour from it.
        EventManager.TriggerEvent(GameEvent.MoneySpent);
        self.moneySpent.Color = Budget is { active: true, failed: true } ? Color.Red : Color.White;
        if (self.mShownSpent == self.mSpent)
            return;
        self.mShownSpent = self.mSpent;
        LanguageManager.SetText(self.moneySpent, Money.Of(self.mSpent));
    }

    public void SetBudgetText(int value)
    {
        LanguageManager.SetText(budgetMax, $"/ {Money.Of(value)}");
        budgetMax.Owner.SetActive(Budget is { active: true });
    }

    // A record of the build takes what it cost, so the budget says where that is counted.
    protected override void singletonInit() => UCCSave.CountSpentWith(() => spent);

    protected override void OnCreate() => UCCSave.CountSpentWith(() => spent);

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

    // Plain loops, because a drag asks in every frame.
    private static int CostOfBuild()
    {
        var sum = InGameEditor.previewCost;
        foreach (var link in Graph.links)
            sum += link.cost;
        foreach (var entity in Graph.entities)
            sum += entity.cost;
        foreach (var item in InGameMapItemEditor.MapItems)
            sum += item.cost;
        return sum;
    }

    private void buildChanged() => needsToUpdate = true;

    private sealed class Source
    {
        public Func<BudgetLimit?>? find;
    }
}
