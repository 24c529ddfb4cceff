/*
 * Ties a Slider to an int stored under playerPrefName and shows each change in the optional
 * readout. Without a slider, value reads as defaultValue and setting it does nothing.
 */
namespace Morlund.Settings;

/// <summary>An option that is a whole number within limits.</summary>
public sealed class IntSliderSetting : Setting<int>
{
    public int defaultValue;
    public int minValue;
    public int maxValue = 100;
    public Label? readout;

    private Slider? mSlider;

    public override int value
    {
        get => (int?)mSlider?.Value ?? defaultValue;
        set => mSlider?.Value = value;
    }

    protected override void init()
    {
        mSlider?.Changed -= slid;
        if ((mSlider = findControl<Slider>("Slider")) == null)
            return;
        (mSlider.Min, mSlider.Max, mSlider.WholeNumbers) = (minValue, maxValue, true);
        // Subscribed after the limits are set, so that a change they cause is not taken for the
        // player's.
        mSlider.Changed += slid;
    }

    protected override int load() => GameSettings.GetInt(playerPrefName, defaultValue);

    protected override void save() => GameSettings.SetInt(playerPrefName, value);

    protected override void valueChanged(int newValue)
    {
        base.valueChanged(newValue);
        if (readout != null)
            LanguageManager.SetText(readout, "{0}", newValue);
    }

    /// <summary>
    /// The slider reports a float, while valueChanged takes an int.
    /// </summary>
    private void slid(float position) => valueChanged((int)position);
}
