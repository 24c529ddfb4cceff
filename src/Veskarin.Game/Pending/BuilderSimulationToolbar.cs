/*
 * Names the two modes that callers pass to Show, builder being the default.
 */
namespace Tovrin;

public static class BuilderSimulationToolbar { public enum Mode { builder, simulation } public static void Show(Mode mode) { } }
