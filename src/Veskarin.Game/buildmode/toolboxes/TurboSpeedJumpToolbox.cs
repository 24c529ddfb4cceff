/*
 * Holds the magic carpet speed in its slider, which serves both as the setting of existing carpets
 * and, through the MagicCarpet.newSpeed callback, as the speed of new ones. Changes arrive in
 * speedChanged, which updates the text and the carpets.
 */
namespace Tovrin.Builder;

/// <summary>Sets the speed of the selected magic carpets or, with none selected, of all, now and later.</summary>
public sealed class TurboSpeedJumpToolbox : BottomToolbox
{
    public DefaultToolbox container = null!;
    public Slider speedSlider = null!;
    public Label speedText = null!;

    /// <summary>The speed that a new carpet gets.</summary>
    public static int sliderValue => (int)UIManager.GetUI<DefaultToolbox>().turboSpeedJumpToolbox.speedSlider.Value;

    /// <summary>
    /// With no carpet selected but the carpet material in hand, the toolbox is its own subject: the
    /// same object every frame, so the rows are not filled again.
    /// </summary>
    protected override object? subject => !inBuildMode ? null
        : selectedCarpet is { } carpet ? carpet
        : ResourceManager.currentItemType == GraphItemType.MagicCarpet && !otherRowsOn ? this
        : null;

    private static MagicCarpet? selectedCarpet =>
        MagicCarpet.selectedMCs is [var first, ..] && !InGameEditor.isEditing ? first : null;

    /// <summary>
    /// Its own rows are taken off the count so that it does not hide itself: with one row of its
    /// own on, a total of 1 means no others, and 3 means two others.
    /// </summary>
    private bool otherRowsOn => container.rowsOn > (isOn ? rows.Count : 0);

    public void SetSpeed(float speed) => speedSlider.Value = speed;

    public void ButtonSpeedChange(int step) => SetSpeed(speedSlider.Value + step);

    public void speedChanged(float speed)
    {
        speedText.Text = Numbers.Of(speed, "0.#");
        // An empty selection falls through to every carpet in the graph.
        var carpets = MagicCarpet.selectedMCs is [_, ..] chosen ? chosen : Graph.links.OfType<MagicCarpet>();
        foreach (MagicCarpet carpet in carpets)
            carpet.sliderValue = (int)speed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MagicCarpet.newSpeed = () => sliderValue;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MagicCarpet.newSpeed = null;
    }

    protected override void OnShow()
    {
        if (selectedCarpet is { } carpet)
            SetSpeed(carpet.sliderValue);
        // Written here as well because, with no carpet selected, SetSpeed is not called to bring
        // the text up to date.
        speedText.Text = Numbers.Of(speedSlider.Value, "0.#");
    }
}
