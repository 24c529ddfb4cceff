/*
 * Takes an enabled and a force flag through a static call that changes nothing.
 */
namespace Tovrin;

public sealed class OrthoBlocker : Component { public static void SetState(bool enabled, bool force) { } }
