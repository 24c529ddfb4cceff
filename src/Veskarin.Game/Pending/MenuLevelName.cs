/*
 * Accepts a request to show the level name and does nothing with it.
 */
namespace Tovrin;

public static class MenuLevelName { public static void Show(bool withObjectives) { } }
