/*
 * Builds a new editor at each read of instance, with touchscreenTools null; the static flags are
 * constantly false.
 */
namespace Tovrin;

public class InGameEditor { public static InGameEditor instance => new(); public TouchscreenTools? touchscreenTools; public static bool isEditing => false; public static bool ItemUnderMouse => false; public static void DeselectBuildItem() { } }
