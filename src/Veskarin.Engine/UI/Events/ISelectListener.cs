namespace Veskarin.Engine.UI;

/// <summary>Hears its object become, and stop being, the selected one.</summary>
public interface ISelectListener
{
    void OnSelect();

    void OnDeselect();
}
