namespace Tovrin.Simulation;

/// <summary>The count of arrived riders on the finish line's sign.</summary>
public sealed class FinishLineText : Component
{
    private RiderToTop? mObjective;
    private (int? Arrived, int Goal)? mShown;

    protected override void OnCreate()
    {
        if (GameModeManager.CurrentGameModeType == GameModeType.MainMenu)
            Owner.FindInParents<Canvas>()!.Enabled = false;
    }

    /// <summary>Watched rather than told, since placing or removing a rider can change the goal too.</summary>
    protected override void OnLateFrame()
    {
        var objective = mObjective.IsAlive() ? mObjective : mObjective = RiderToTop.instance;
        var now = (objective.progress, objective.goal);
        if (now == mShown)
            return;
        mShown = now;
        LanguageManager.SetText(Get<Label>(), objective.ToWords());
    }
}
