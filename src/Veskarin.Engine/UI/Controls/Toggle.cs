namespace Veskarin.Engine.UI;

/// <summary>A control that is on or off, by itself or as one choice of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Control, IClickListener, ISubmitListener
{
    [Cloned]
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>
    /// Setting it fires <see cref="Changed"/> on a change. The last one on in a strict group stays on.
    /// </summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsRunning)
                field?.Join(this);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    /// <summary>The knob of a switch, which sits at its parent's left while off and at its right while on.</summary>
    public UiRect? Knob { get; set; }

    private protected override bool LooksOn => isOn;

    public void SetSilently(bool on) => Set(on, notify: false);

    public void OnClick()
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    public void OnSubmit() => OnClick();

    internal void SwitchOff(bool notify)
    {
        isOn = false;
        if (notify)
            Changed?.Invoke(false);
    }

    internal override void Present()
    {
        base.Present();
        Mark?.Enabled = isOn;
        Knob?.AnchorAt(new Vector2(Maths.MoveTowards(Knob.Pivot.X, isOn ? 1 : 0, Clock.RealDelta * 6), 0.5f));
    }

    protected override void OnEnable() => Group?.Join(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Leave(this);
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn || (!on && IsRunning && Group is { AllowNone: false } && !Group.HasOtherOn(this)))
            return;

        isOn = on;
        if (on && IsRunning)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            Changed?.Invoke(on);
    }
}
