namespace Veskarin.Content;

/// <summary>Hides its group while a label has nothing to say.</summary>
public sealed class ShownWithText : Component
{
    public Label label = null!;

    protected override void OnLateFrame() => Get<CanvasGroup>().Alpha = label.Text.Length > 0 ? 1 : 0;
}
