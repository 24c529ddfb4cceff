/*
 * Ranks the settings upwards from None, which is the default value.
 */
namespace Tovrin;

public enum GoreSettings { None, Low, High }
