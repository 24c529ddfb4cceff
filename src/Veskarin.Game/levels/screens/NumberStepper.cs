namespace Tovrin.Sandbox;

/// <summary>A number that can be typed, or stepped with a minus and a plus button.</summary>
public sealed class NumberStepper : Component
{
    public TextField field = null!;
    public Button minus = null!;
    public Button plus = null!;

    /// <summary>Raised with -1 or +1.</summary>
    public event Action<int>? Stepped;

    /// <summary>Raised with the typed number, or with none when the text is no whole number.</summary>
    public event Action<int?>? Typed;

    protected override void OnCreate()
    {
        minus.Clicked += () => Stepped?.Invoke(-1);
        plus.Clicked += () => Stepped?.Invoke(1);
        field.EditEnded += text => Typed?.Invoke(int.TryParse(text, out var number) ? number : null);
    }
}
