namespace Tovrin.UI;

/// <summary>
/// A colour by name. What it stands for is looked up in the manager's palette, white if it is not there.
/// </summary>
public sealed record UIColour(string name = "")
{
    /// <summary>Only of use in the palette's own entries.</summary>
    public Color colour { get; init; } = Color.White;

    public static implicit operator Color(UIColour named) => named.Get();

    public Color Get() => UIManager.GetUiColour(name);
}
