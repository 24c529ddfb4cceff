namespace Veskarin.Content;

/// <summary>What the levels that are ridden have in common.</summary>
public static class RidePlans
{
    extension(LevelPlan plan)
    {
        /// <summary>So many ramps, and as many supports as they need.</summary>
        public LevelPlan Ramps(int amount = Limit.Unlimited) =>
            plan.Allow(GraphItemType.Jump, amount).Allow(GraphItemType.Support);

        /// <summary>Stars that trace a line through the air.</summary>
        public LevelPlan Stars(params (float X, float Y)[] spots) =>
            spots.Aggregate(plan, (starred, spot) => starred.Star(spot.X, spot.Y));
    }
}
