/*
 * Adds to the map item interaction a transform that must be assigned before use.
 */
namespace Tovrin;

public class FoundationInteraction : MapItemInteraction { public Transform selectionPosition = null!; }
