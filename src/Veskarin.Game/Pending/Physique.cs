/*
 * Gives the hand position as the zero vector, the default of Vector2.
 */
namespace Tovrin;

public static class Physique { public static Vector2 Hand => default; }
