namespace Tovrin.UI;

/// <summary>Marks an object of the console layout, which this build hides.</summary>
public sealed class SwitchButton : Component
{
    protected override void OnCreate() => Owner.SetActive(Find<MobileButton>() is { inverse: false });
}
