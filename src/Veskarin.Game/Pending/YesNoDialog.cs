/*
 * Takes a title and two optional callbacks, and returns without calling either.
 */
namespace Tovrin;

public class YesNoDialog { public void Show(string title, Action? yes, Action? no) { } }
