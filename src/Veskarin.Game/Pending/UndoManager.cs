/*
 * Brackets edits with StartRecording and StopRecording, whose answer GroupMove passes on as
 * whether the build changed.
 */
namespace Tovrin.Builder;

public static class UndoManager { public static void Clear() { } public static void StartRecording() { } public static bool StopRecording() => false; }
