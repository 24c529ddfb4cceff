namespace Tovrin.Sandbox;

/// <summary>A tab of the editor's rail: its panel shows for as long as the toggle on its object is on.</summary>
public sealed class SandboxToolsToggle : Component
{
    public SceneObject panel = null!;

    public void ShowPanel() => Get<Toggle>().IsOn = true;

    protected override void OnCreate() => Get<Toggle>().Changed += on =>
    {
        panel.SetActive(on);
        MenuItemController.FindSelectables();
    };
}
