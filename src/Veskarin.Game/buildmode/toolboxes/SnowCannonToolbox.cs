/*
 * Shows its rows while any snow cannon is selected and sends each slider or toggle change to all
 * selected cannons. When the first cannon changes, the controls are refilled from it alone.
 */
namespace Tovrin.Builder;

/// <summary>Sets the power, angle and swing of the selected snow cannons.</summary>
public sealed class SnowCannonToolbox : BottomToolbox
{
    public const float powerSliderMaxValue = SnowCannon.MaxPower;

    public Slider powerSlider = null!;
    public Slider angleSlider = null!;
    public Toggle autoRotateToggle = null!;

    protected override object? subject => cannons.FirstOrDefault();

    private static List<SnowCannon> cannons => SnowCannonInteraction.SelectedCannons;

    public void PowerSliderOnChange(float power) => cannons.ForEach(cannon => cannon.setPower(power));

    public void AngleSliderOnChange(float angle) => cannons.ForEach(cannon => cannon.setAngle(angle));

    public void AutoAngleOnChange(bool swings) => cannons.ForEach(cannon => cannon.setAutoRotate(swings));

    /// <summary>
    /// All three values are read before any control is set, so a change handler that runs meanwhile
    /// cannot alter them. The subject is not null here, so there is a first cannon.
    /// </summary>
    protected override void OnShow() => (powerSlider.Value, angleSlider.Value, autoRotateToggle.IsOn) =
        (cannons[0].power, cannons[0].angle, cannons[0].autoRotate);
}
