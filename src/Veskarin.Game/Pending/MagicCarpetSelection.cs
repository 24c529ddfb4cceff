/*
 * Ties a graph interaction to a magicCarpet that must be assigned before use.
 */
namespace Tovrin;

public sealed class MagicCarpetSelection : GraphInteraction { public MagicCarpet magicCarpet = null!; }
