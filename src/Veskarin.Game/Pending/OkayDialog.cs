/*
 * Takes a title and an optional callback; Show returns without invoking the callback.
 */
namespace Tovrin;

public sealed class OkayDialog { public void Show(string title, Action? okay) { } }
