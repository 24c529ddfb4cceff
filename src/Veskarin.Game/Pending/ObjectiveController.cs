/*
 * Looks up objectives by type; the answer is null, so callers must handle having none.
 */
namespace Tovrin;

public static class ObjectiveController { public static Objective? GetObjective(ObjectiveType type) => null; public static void Load(Level level) { } public static void Save(Level level) { } public static void Clear() { } }
