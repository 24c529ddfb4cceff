/*
 * Builds the interface that stands in the world along a route: the label on the finish sign and
 * the settings panel beside a spawner. Both methods take an object already in the scene and hang
 * new children on it, so they return nothing. The spawner also keeps references to its panel and
 * canvases.
 */
namespace Veskarin.Content;

/// <summary>The signs and panels that stand in the world with the finish line and the spawner.</summary>
public static class RouteScreens
{
    /// <summary>
    /// Sizes are divided by this and the sign is scaled by it, so the two cancel: a face 3 units
    /// wide gets 300 pixels and still shows 3 units wide.
    /// </summary>
    private const float UnitsPerPixel = 0.01f;

    public static void AddFinishCounter(SceneObject finish) =>
        finish.Child("Sign").At(RouteModels.SignFace).Scaled(UnitsPerPixel)
            .With(new UiRect { Size = RouteModels.SignSize / UnitsPerPixel })
            .With(new Canvas { Space = CanvasSpace.World, TakesHits = false })
            .Child(RouteItems.FinishCounter)
            .With(new UiRect { Size = RouteModels.SignSize / UnitsPerPixel })
            .With(new Label { Size = 68, Align = Anchor.Centre, Weight = FontWeight.Bold }, new FinishLineText());

    public static void AddSpawnerPanel(SkierSpawner spawner)
    {
        var panel = spawner.panel = new SkierSpawnerPanel
        {
            spawner = spawner,
            vehicleToggles =
            [
                Choice(RiderTexts.Skis),
                Choice(RiderTexts.Snowboard),
                Choice(RiderTexts.Snowmobile),
                Choice(RiderTexts.Motorbike),
                Choice(RiderTexts.MountainBike),
            ],
        };
        // The expressions that lay out the rows also fill the panel's fields, so dropping a row
        // here leaves its field unset.
        var settings = Ui.Panel(
            Ui.Cells(new Vector2(176, Theme.ControlHeight), 3, [.. panel.vehicleToggles]),
            Ui.Labelled(RiderTexts.SpawnInterval, panel.IFspawnTime = Number()),
            Ui.Labelled(RiderTexts.LifeTime, panel.IFlifeTime = Number()),
            Ui.Labelled(RiderTexts.MostAtOnce, panel.IFmaxCount = Number()),
            panel.ToggleCanControl = Ui.Switch(RiderTexts.Steerable),
            panel.ToggleDownslope = Ui.Switch(RiderTexts.OnDownSlope));

        // The panel shows while its spawner is selected, and then only outside runs.
        var holder = spawner.builderCanvas = spawner.Owner.Child("Panel").At(0, 5.4f, -3)
            .With(panel, new NeverMirrored());
        var canvas = Ui.InWorld(settings.At(Anchor.Bottom), span: 2.4f).Set(shown => shown.OnTop = true);
        // The holder is kept as the spawner's builderCanvas; what Adopt returns starts inactive
        // and becomes the canvas of objectInteraction.
        spawner.objectInteraction.canvas = holder.Adopt(canvas.Owner).Inactive();

        static Toggle Choice(LanguageKey vehicle) => Ui.Tab(null, vehicle);

        static TextField Number() => Ui.Field(whole: true, width: 140);
    }
}
