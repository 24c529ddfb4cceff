/*
 * Converts to white whatever the instance, even null, because the operator never reads it.
 */
namespace Tovrin;

public sealed class UIColour
{
    public static implicit operator Color(UIColour colour) => Color.White;
}
