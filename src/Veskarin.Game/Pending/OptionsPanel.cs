/*
 * Keeps the gore setting in a boot-local State, so reads and writes share one object.
 */
namespace Tovrin;

public static class OptionsPanel { public static GoreSettings goreSettings { get => Boot.Local<State>().gore; set => Boot.Local<State>().gore = value; } private sealed class State { public GoreSettings gore; } }
