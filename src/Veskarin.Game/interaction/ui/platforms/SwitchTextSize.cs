namespace Tovrin.UI;

/// <summary>Gives the label on its object the size that it has on small screens.</summary>
public sealed class SwitchTextSize : Component
{
    public int textSize;

    protected override void OnCreate() => Find<Label>()?.Size = textSize;
}
