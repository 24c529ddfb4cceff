namespace Morlund.Settings;

/// <summary>A row of the options, bound to one key of the settings and to a control among its children.</summary>
public abstract class Setting<TValue> : Component
{
    public string playerPrefName = "";
    public LanguageKey label = new();

    /// <summary>True while the row sets its own control, which is then not a change of the player's.</summary>
    private bool mLoading;

    /// <summary>Raised with the value when the row loads, and whenever it changes.</summary>
    public event Action<TValue>? OnChange;

    public abstract TValue value { get; set; }

    /// <summary>Shows the stored value, or the default, and reports it once.</summary>
    public void Init()
    {
        if (Owner.FindInChildren<Label>() is { } caption)
            LanguageManager.SetText(caption, label);
        else
            Log.Error("Can't find Text component on Setting");

        mLoading = true;
        init();
        value = load();
        mLoading = false;
        valueChanged(value);
    }

    /// <summary>
    /// Finds the control, sets it up and routes its changes to <see cref="valueChanged"/>, once only.
    /// </summary>
    protected abstract void init();

    protected abstract TValue load();

    protected abstract void save();

    protected virtual void valueChanged(TValue newValue)
    {
        if (mLoading)
            return;
        save();
        OnChange?.Invoke(newValue);
    }

    protected TControl? findControl<TControl>(string kind) where TControl : Component
    {
        var control = Owner.FindInChildren<TControl>();
        if (control == null)
            Log.Error($"Can't find {kind} component on Setting");
        return control;
    }

    protected override void OnCreate() => EventManager.StartListening(GameEvent.OptionsPanelReset, reset);

    protected override void OnStart() => Init();

    protected override void OnDestroy() => EventManager.StopListening(GameEvent.OptionsPanelReset, reset);

    private void reset()
    {
        if (Owner.IsActive)
            Init();
    }
}
