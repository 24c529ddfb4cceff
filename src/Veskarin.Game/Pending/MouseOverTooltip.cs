/*
 * Carries tooltip text; null means that no override has been set.
 */
namespace Tovrin;

public class MouseOverTooltip : Component { public string? overrideText { get; set; } }
