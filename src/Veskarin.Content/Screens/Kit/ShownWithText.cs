namespace Veskarin.Content;

/// <summary>Hides its group while a label has nothing to say.</summary>
public sealed class ShownWithText : Component
{
    public Label label = null!;

    protected override void OnLateFrame() => Get<CanvasGroup>().Alpha = string.IsNullOrWhiteSpace(label.Text) ? 0 : 1;
}
