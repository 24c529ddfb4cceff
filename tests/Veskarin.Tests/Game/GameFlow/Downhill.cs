namespace Veskarin.Tests.GameFlow;

/// <summary>A level that needs no building: a skier on a hill, with the finish at its foot.</summary>
internal static class Downhill
{
    public static LevelPlan Plan =>
        new LevelPlan("Downhill", new SlopePlan(80).Flat(0, 8, 26).Through((22, 21)).Flat(40, 76, 14))
            .Rider(18).Finish(48).Foundations(41, 43).Allow(GraphItemType.Plank);

    /// <summary>As a campaign level, with one plank built on it.</summary>
    public static TestGame Enter(Func<LevelPlan, LevelPlan>? amend = null, bool records = false)
    {
        var game = TestGame.Start(records: records);
        var plan = amend?.Invoke(Plan) ?? Plan;
        return game.Enter(plan.To<CampaignLevel>()).Pick("Plank").Draw(plan.Anchor(41), plan.Above(42, 3));
    }
}
