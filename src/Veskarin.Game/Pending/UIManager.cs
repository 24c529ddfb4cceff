/*
 * Builds a new T on each GetUI call, so keep the reference if its state matters.
 */
namespace Tovrin;

public static class UIManager { public static void ShowPanel<T>() { } public static void LoadingNewLevel() { } public static void CloseAll() { } public static UIPanel? currentPanel => null; public static T GetUI<T>() where T : new() => new(); }
