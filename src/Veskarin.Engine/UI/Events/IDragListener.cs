namespace Veskarin.Engine.UI;

/// <summary>Hears a pointer that was pressed on or below its object, in each frame that it moves while held.</summary>
public interface IDragListener
{
    void OnDrag(PointerEvent pointer);
}
