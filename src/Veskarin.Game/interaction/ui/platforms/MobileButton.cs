namespace Tovrin.UI;

/// <summary>
/// Marks an object as wanted in this build or, inverted, as unwanted. It overrules the other markers.
/// </summary>
public sealed class MobileButton : Component
{
    public bool inverse;

    public void CheckActive() => Owner.SetActive(!inverse);

    protected override void OnCreate() => CheckActive();
}
