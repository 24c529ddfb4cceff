/*
 * Reports a constant 0 as the number of huts.
 */
namespace Tovrin;

public static class LiftManager { public static int HutCount => 0; }
