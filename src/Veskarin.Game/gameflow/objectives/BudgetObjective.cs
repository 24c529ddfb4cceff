/*
 * Judges a run by comparing the level's budget with what BudgetController says is spent, again at
 * each MoneySpent event and each budget change.
 */
namespace Tovrin.Objectives;

/// <summary>Spend no more than the budget.</summary>
public sealed class BudgetObjective : Objective
{
    private const int Step = 100;

    private int budget;

    public static BudgetObjective instance => ObjectiveController.OfKind<BudgetObjective>();

    public static int TotalBudget => instance.budget;

    public static void SetBudget(int amount) => instance.SetNumber(amount);

    public static void IncreaseBudget() => SetBudget(TotalBudget + Step);

    public static void DecreaseBudget() => SetBudget(TotalBudget - Step);

    public override int GetNumber() => budget;

    public override string Amount(int number) => Money.Of(number);

    public override void SetNumber(int amount)
    {
        // Stops at zero: lowering a budget of 50 by Step asks for -50 and stores 0.
        budget = Math.Max(0, amount);
        ResetObjectives();
        UpdateObjective();
    }

    /// <summary>
    /// Spending exactly the budget still passes: 500 of 500 is Pending, 501 is Failed. Complete
    /// comes only from the inherited FinishObjective.
    /// </summary>
    public override void ResetObjectives() =>
        status = budget < BudgetController.spent ? ObjectiveStatus.Failed : ObjectiveStatus.Pending;

    public override void UpdateObjective()
    {
        base.UpdateObjective();
        BudgetController.instance.SetBudgetText(budget);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mListeners.On(GameEvent.MoneySpent, ResetObjectives);
    }
}
