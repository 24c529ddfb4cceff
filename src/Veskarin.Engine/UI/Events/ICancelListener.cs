namespace Veskarin.Engine.UI;

/// <summary>Hears the player back out of its object or of something below it.</summary>
public interface ICancelListener
{
    void OnCancel();
}
