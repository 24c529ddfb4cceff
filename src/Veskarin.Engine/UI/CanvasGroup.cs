namespace Veskarin.Engine.UI;

/// <summary>Fades, greys out or makes untouchable a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool TakesHits { get; set; } = true;
}
