namespace Tovrin.UI;

/// <summary>Whether an element is up. The names double as the triggers of its transitions.</summary>
public enum UIState
{
    hide,
    show,
}
