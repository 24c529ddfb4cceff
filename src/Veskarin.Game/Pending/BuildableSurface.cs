/*
 * Adds to components a call that takes a position and changes nothing.
 */
namespace Tovrin;

public class BuildableSurface : Component { public void SetTValueFromPosition(Vector2 position) { } }
