/*
 * Builds two editor panels whose controls act directly on terrain and planting components. Slope
 * binds switches to stored settings that can also change elsewhere, so those are kept in step both
 * ways. Scenery binds sliders to the brush, which are read once and then only write.
 */
namespace Veskarin.Content;

/// <summary>The panels for shaping the slopes and for planting the mountain.</summary>
public static class LandPanels
{
    public static UiRect Slope(TerrainAdjustmentBlock terrain) => Ui.Column(
        Ui.Heading(EditorTexts.Slope),
        EditorScreen.Hint(EditorTexts.SlopeHint, InputControl.ChangeCurvePointType, InputControl.TerrainDeletePoint),
        Ui.Rule(),
        Switch(EditorTexts.EditUpSlope, terrain.slope1Toggle),
        Switch(EditorTexts.LockDownSlope, terrain.slope2LockToSlope1Toggle),
        Switch(EditorTexts.EditDownSlope, terrain.slope2Toggle),
        Switch(EditorTexts.SmoothPoints, terrain.defaultPointType),
        Ui.Button(Icons.Dice, EditorTexts.NewMountains, MapEditor.RandomSeed));

    public static UiRect Scenery(BuildEditMode tab)
    {
        // The sliders and the Scatter button use this same brush, so a scatter uses the amounts
        // last set.
        var brush = tab.scatter;
        return Ui.Column(
            Ui.Heading(EditorTexts.Scenery),
            EditorScreen.Hint(EditorTexts.SceneryHint),
            Ui.Rule(),
            Ui.Labelled(EditorTexts.Amount, Slider(0.15f, 0.5f, brush.amount, value => brush.amount = value)),

            // Short of 0.5, at which every spot would fall where the noise is flat.
            Ui.Labelled(EditorTexts.Spread, Slider(0.03f, 0.33f, brush.spread, value => brush.spread = value)),
            Ui.Button(Icons.Dice, EditorTexts.Scatter, brush.AddRandomTrees, Theme.Accent),
            Ui.Rule(),
            Ui.Button(Icons.Clear, EditorTexts.RemoveScenery, tab.ClearSceneryItems),
            Ui.Button(Icons.Clear, EditorTexts.RemoveGameItems, tab.ClearGameItems));
    }

    /// <summary>
    /// The starting value is set silently, so building the panel does not call changed.
    /// </summary>
    private static Slider Slider(float min, float max, float value, Action<float> changed) =>
        Ui.Slider(min, max, changed).Set(slider => slider.SetSilently(value));

    /// <summary>
    /// Flipping the toggle sets the choice, and a change of the choice updates the toggle.
    /// </summary>
    private static Toggle Switch(LanguageKey word, StoredSwitch choice)
    {
        var toggle = Ui.Switch(word, on => choice.isOn = on, choice.isOn);
        // Setting it silently ends the circle: the toggle's own handler is not called again.
        choice.Changed += _ => toggle.SetSilently(choice.isOn);
        choice.ShownChanged += toggle.Owner.SetActive;
        return toggle;
    }
}
