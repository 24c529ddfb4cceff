namespace Veskarin.Engine.UI;

/// <summary>Hears a press and release that both fall on or below its object.</summary>
public interface IClickListener
{
    void OnClick();
}
