namespace Veskarin.Content;

/// <summary>Ways to dress a level by hand.</summary>
public static class SceneryPlans
{
    private static readonly MapItemType[] Evergreens = [MapItemType.tree2, MapItemType.tree1, MapItemType.tree3];

    extension(LevelPlan plan)
    {
        /// <summary>Several of a kind at one depth.</summary>
        public LevelPlan Row(MapItemType type, float z, params float[] xs) =>
            xs.Aggregate(plan, (dressed, x) => dressed.Scenery(type, x, z));

        /// <summary>A stand of trees that spirals out from a spot, the tallest in the middle.</summary>
        public LevelPlan Grove(float x, float z, int trees = 7)
        {
            for (var i = 0; i < trees; i++)
            {
                var spot = new Vector2(x, z) + Vectors.Direction(x * 10 + i * 137.5f) * 2 * MathF.Sqrt(i);
                plan.Scenery(Evergreens[i % Evergreens.Length], spot.X, spot.Y, turn: i * 50, size: 1.15f - i * 0.05f);
            }

            return plan;
        }
    }
}
