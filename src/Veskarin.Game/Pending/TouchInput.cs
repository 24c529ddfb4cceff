/*
 * Accepts a pan block by assignment only; there is no getter to read it back.
 */
namespace Tovrin;

public static class TouchInput { public static bool BlockOneFingerCameraPan { set { } } }
