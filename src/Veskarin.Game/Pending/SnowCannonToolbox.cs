/*
 * Fixes the top of the power slider at 42000; it cannot be set.
 */
namespace Tovrin;

public static class SnowCannonToolbox { public static float powerSliderMaxValue => 42000; }
