namespace Tovrin;

/// <summary>The button of an options tab. A controller previews the tab on its way past.</summary>
public sealed class OptionsPanelButton : UIMenuItem
{
    public OptionsPanelPanel panel = null!;

    private static OptionsPanel options => UIManager.GetUI<OptionsPanel>();

    public override void OnClick() => options.PanelSubmitted(panel);

    public override void OnSubmit() => options.PanelSubmitted(panel);

    public override void OnHoverEnter()
    {
        if (InputManager.ControllerActive)
            options.PanelSelected(panel);
    }
}
