/*
 * Takes save and cancel callbacks but invokes neither; fileName reads as empty text.
 */
namespace Tovrin;

public sealed class SaveDialog { public string fileName => ""; public void Show(string title, string message, string name, Action? save, Action? cancel) { } }
