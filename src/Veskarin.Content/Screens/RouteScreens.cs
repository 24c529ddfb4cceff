namespace Veskarin.Content;

/// <summary>The signs and panels that stand in the world with the finish line and the spawner.</summary>
public static class RouteScreens
{
    private const float UnitsPerPixel = 0.01f;

    public static void AddFinishCounter(SceneObject finish) =>
        finish.Child("Sign").At(RouteModels.SignFace).Scaled(UnitsPerPixel)
            .With(new UiRect { Size = RouteModels.SignSize / UnitsPerPixel })
            .With(new Canvas { Space = CanvasSpace.World, TakesHits = false })
            .Child(RouteItems.FinishCounter)
            .With(new UiRect { Size = RouteModels.SignSize / UnitsPerPixel }, new Label { Text = "FINISH", Size = 68, Align = Anchor.Centre, Weight = FontWeight.Bold });

    public static void AddSpawnerPanel(SkierSpawner spawner)
    {
    }
}
