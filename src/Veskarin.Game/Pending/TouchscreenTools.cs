/*
 * Takes a request to deselect the tools and keeps no selection itself.
 */
namespace Tovrin;

public class TouchscreenTools { public void DeselectAllTools() { } }
