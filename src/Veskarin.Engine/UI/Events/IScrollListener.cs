namespace Veskarin.Engine.UI;

/// <summary>Hears the wheel turn over or below its object.</summary>
public interface IScrollListener
{
    void OnScroll(Vector2 notches);
}
