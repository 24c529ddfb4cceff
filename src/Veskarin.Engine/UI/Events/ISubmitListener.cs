namespace Veskarin.Engine.UI;

/// <summary>Hears its object being confirmed without a pointer.</summary>
public interface ISubmitListener
{
    void OnSubmit();
}
