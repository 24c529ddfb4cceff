namespace Tovrin.UI;

/// <summary>Marks an object of another edition of the game, which this build hides.</summary>
public sealed class KavelObject : Component
{
    protected override void OnCreate() => Owner.SetActive(false);
}
