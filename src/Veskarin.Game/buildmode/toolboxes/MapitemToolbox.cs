using System.Globalization;

namespace Tovrin.Builder;

/// <summary>
/// Mirrors the map item that is build mode's sticky item, and turns that or a lone selected item of the player's.
/// </summary>
public sealed class MapitemToolbox : BottomToolbox
{
    public SceneObject flipRow = null!;
    public SceneObject rotateRow = null!;
    public Slider rotateSlider = null!;
    public Label? rotateText;

    /// <summary>The slider's last whole value, which tells a step over the end from a jump across the range.</summary>
    public int previousRotationSliderValue;

    protected override object? subject => item is { } shown && (flippable(shown) || turnable(shown)) ? shown : null;

    private static MapItem? item => !inBuildMode ? null
        : InGameEditor.selectedStickyItem?.mi ?? (SelectionBox.selectedItems is [var lone] ? lone.mi : null);

    public void flipButtonChanged() => InGameMapItemEditor.instance.FlipSwitchButton();

    /// <summary>
    /// The slider ends meet: a step past 179 lands on -179, and one past -179 on 179. Setting the slider brings
    /// the new value back through here.
    /// </summary>
    public void rotateSliderChanged(float value)
    {
        if (value >= 180 && previousRotationSliderValue == 179)
        {
            rotateSlider.Value = -179;
            return;
        }

        if (value <= -180 && previousRotationSliderValue == -179)
        {
            rotateSlider.Value = 179;
            return;
        }

        previousRotationSliderValue = (int)value;
        showAngle(value);
        if (item is { } turned && turnable(turned))
            turned.SetRotation(new Vector3(0, 0, -value));
    }

    protected override void OnShow()
    {
        MapItem shown = item!;
        flipRow.SetActive(flippable(shown));
        rotateRow.SetActive(turnable(shown));
        if (turnable(shown))
            followAngle(shown, always: true);
    }

    /// <summary>The item may be turned by other means too, such as the Turn buttons, and the slider keeps up.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (isOn && item is { } shown && turnable(shown))
            followAngle(shown, always: false);
    }

    private void followAngle(MapItem shown, bool always)
    {
        // The slider turns the other way from the angle, so that dragging right turns the item clockwise.
        float angle = -shown.rotation.ToEulerZ().WrapAngle();
        if (!always && MathF.Abs(Maths.DeltaAngle(angle, rotateSlider.Value)) < 0.5f)
            return;
        previousRotationSliderValue = (int)angle;
        rotateSlider.SetSilently(angle);
        showAngle(rotateSlider.Value);
    }

    /// <summary>An item at rest reads 0°, not the -0° that turning the other way makes of it.</summary>
    private void showAngle(float value) =>
        rotateText?.Text = string.Create(CultureInfo.InvariantCulture, $"{(value == 0 ? 0 : value):0}°");

    /// <summary>A selection is mirrored from its own bar; this row is for the item that a controller rests on.</summary>
    private static bool flippable(MapItem shown) =>
        shown.canFlipX && shown.objectInteraction == InGameEditor.selectedStickyItem;

    /// <summary>Only what the player placed may be turned; the level's own items stay as it set them.</summary>
    private static bool turnable(MapItem shown) => shown.canRotateZ && InGameMapItemEditor.MapItems.Contains(shown);
}
