/*
 * Offers a history reset that holds no state and has no effect.
 */
namespace Tovrin;

public static class MenuItemController
{
    public static void ClearHistory() { }
}
