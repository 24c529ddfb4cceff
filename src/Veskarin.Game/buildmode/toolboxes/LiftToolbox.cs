/*
 * Shows its rows while any hut is selected, with the first hut as the subject that triggers a
 * refill. Queue changes reach each selected start hut with a conveyor belt lift system, while
 * swapping goes to a different editor in build mode than in the map editor.
 */
namespace Tovrin.Builder;

/// <summary>Sets the length of the selected huts' queues, and swaps a hut for its other kind.</summary>
public sealed class LiftToolbox : BottomToolbox
{
    public SceneObject queueRow = null!;
    public SceneObject hutChangeRow = null!;
    public Slider queueSlider = null!;

    protected override object? subject => HutInteraction.huts.FirstOrDefault();

    private static IEnumerable<ConveyorBeltLiftSystem> queues =>
        HutInteraction.huts.OfType<StartHut>().Select(hut => hut.liftSystem).OfType<ConveyorBeltLiftSystem>();

    public void QueueSliderOnChange(float value)
    {
        // Queues already at that length are skipped; the slider's fraction is dropped, so 4.7
        // counts as 4.
        foreach (ConveyorBeltLiftSystem queue in queues.Where(queue => queue.saveLength != (int)value))
            queue.AdjustLength((int)value);
    }

    public void ChangeHut()
    {
        if (inBuildMode)
            InGameMapItemEditor.instance.SwitchHutsButton();
        else
            CurrentLevel.items.ChangeHutButton();
    }

    protected override void OnShow()
    {
        // The base class has just turned on every row, so these lines turn off those that do not
        // apply.
        hutChangeRow.SetActive(inBuildMode);
        queueRow.SetActive(queues.Any());
        if (queues.FirstOrDefault() is { } first)
            queueSlider.Value = first.saveLength;
    }
}
