namespace Veskarin.Engine.UI;

/// <summary>Hears a pointer come over, and leave, its object or anything below it.</summary>
public interface IHoverListener
{
    void OnHoverEnter();

    void OnHoverExit();
}
