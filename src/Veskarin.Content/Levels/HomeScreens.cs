namespace Veskarin.Content;

/// <summary>The levels that run behind the main menu.</summary>
public static class HomeScreens
{
    public static HomeScreenLevel[] All => [Valley];

    private static HomeScreenLevel Valley => Asset.Once(() =>
        new LevelPlan("Home Valley", new SlopePlan(90).Flat(0, 24, 12).Through((40, 16)).Flat(58, 78, 22))
            .Woods(48)
            .To<HomeScreenLevel>());
}
