namespace Tovrin;

public static class UIManager { public static UIPanel? currentPanel => null; public static T GetUI<T>() where T : new() => new(); }
