namespace Tovrin.Builder;

/// <summary>A button of the material bar. It shows how many are left, and is grey when the level allows none.</summary>
public abstract class BuildingButton : Component, IPressListener, ISubmitListener
{
    private const float SelectedIconScale = 1.5f;

    public Image icon = null!;
    public Label resourceCountText = null!;
    public GameEvent clickEvent;
    public InputControl keyBinding;
    public string SFXName = "Play_GUI_Click";

    private bool mSilentDisabled;
    private int mMaxAvailable;

    protected BuildingMaterialToggleGroup bar => Owner.FindInParents<BuildingMaterialToggleGroup>()!;

    private Control mToggle => Get<Control>();

    public bool IsAvailable() => GetMaxAmount() != 0;

    public bool IsActive() => mToggle.Lit;

    public bool IsEnabled() => mToggle.Interactable;

    /// <summary>Makes this the chosen material. On first load that happens without a sound.</summary>
    public bool Activate(bool firstLoad = false)
    {
        if (!firstLoad)
        {
            SoundEngineManager.PostEvent(IsEnabled() ? SFXName : "Play_ToolSelect_Error", Owner);
            if (!IsEnabled())
                return false;
        }

        InGameEditor.instance.touchscreenTools.ShowBuilding();
        bar.Light(this);
        EventManager.TriggerEvent(clickEvent);
        Choose();
        if (!firstLoad)
            InGameEditor.instance.SelectedNewBuildingMaterial();
        return true;
    }

    public virtual void GetNewMax()
    {
        mMaxAvailable = GetMaxAmount();
        updateText();
        Get<MouseOverTooltip>().overrideText = Tooltip();
    }

    /// <summary>Lets a tutorial keep the player to the material in hand.</summary>
    public void SilentDisable()
    {
        mSilentDisabled = true;
        updateText();
    }

    public void SilentEnable()
    {
        mSilentDisabled = false;
        updateText();
    }

    public void updateText()
    {
        mToggle.Interactable = mMaxAvailable != 0 && !mSilentDisabled;
        resourceCountText.Text = mMaxAvailable > 0 ? Numbers.Of(Math.Max(0, GetResourcesLeft())) : "";
        if (mMaxAvailable == 0)
            SetLit(false);
    }

    void IPressListener.OnPress(PointerEvent pointer) => Activate();

    void IPressListener.OnRelease(PointerEvent pointer)
    {
    }

    void ISubmitListener.OnSubmit() => Activate();

    internal void SetLit(bool lit)
    {
        mToggle.Lit = lit;
        icon.Rect.Pose = UiPose.Rest with { Scale = lit ? SelectedIconScale : 1 };
    }

    /// <summary>How many the level allows: -1 for any number, 0 for none.</summary>
    protected abstract int GetMaxAmount();

    protected abstract int GetResourcesLeft();

    protected abstract string Tooltip();

    /// <summary>Puts the button's material in the player's hand.</summary>
    protected abstract void Choose();

    protected static string Priced(string name, string cost) =>
        $"{name}\n{Graph.instance.costString.Get()}: {cost}";
}
