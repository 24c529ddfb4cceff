namespace Veskarin.Engine.UI;

/// <summary>Hears a press on or below its object, and that press's release wherever it happens.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }
}
