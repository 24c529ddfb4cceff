/*
 * Fixes the slider value at 3 for every reader.
 */
namespace Tovrin;

public static class TurboSpeedJumpToolbox { public static int sliderValue => 3; }
