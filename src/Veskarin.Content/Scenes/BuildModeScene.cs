namespace Veskarin.Content;

/// <summary>Build mode and its screen.</summary>
public static class BuildModeScene
{
    public static void AddTo(MainScene scene)
    {
        var screen = scene.Root.Child("Build screen");
        var bar = screen.Child("Materials");
        GraphItemType[] kinds =
        [
            GraphItemType.Plank, GraphItemType.Log, GraphItemType.Rope, GraphItemType.Wheel,
            GraphItemType.Jump, GraphItemType.Support, GraphItemType.MagicCarpet,
        ];
        foreach (var kind in kinds)
        {
            bar.Child($"{kind}").With(new UiRect(), new Button()).Add(new BuildingItemButton
            {
                resourceType = kind,
                graphType = kind is >= GraphItemType.Jump and < GraphItemType.Entity ? GraphType.Jump : GraphType.Tower,
                keyBinding = Enum.Parse<InputControl>($"{kind}"),
                icon = bar.Child("Icon").With(new UiRect()).Add(new Image()),
                numberImage = bar.Child("Badge"),
                resourceCountText = bar.Child("Count").With(new UiRect()).Add(new Label()),
            });
        }

        scene.Modes.Child("Build Mode").With(
            new InGameEditor
            {
                type = GameModeType.Builder,
                touchscreenTools = screen.Add(new TouchscreenTools { multiBuild = screen.Add(new MultiBuildTool()) }),
                buildingMaterialButtons = bar.Add(new BuildingMaterialToggleGroup()),
            },
            new BudgetController
            {
                moneyFormatString = BuildTexts.Money,
                moneySpent = screen.Child("Spent").With(new UiRect()).Add(new Label()),
                budgetMax = screen.Child("Budget").With(new UiRect()).Add(new Label()),
            });
    }
}
