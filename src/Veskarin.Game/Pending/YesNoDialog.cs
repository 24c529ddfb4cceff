namespace Tovrin;

public static class YesNoDialog { public static void Show(string title, Action? yes, Action? no) { } }
