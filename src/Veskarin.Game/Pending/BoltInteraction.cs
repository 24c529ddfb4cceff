/*
 * Gives a sealed type of graph interaction whose behaviour is all inherited.
 */
namespace Tovrin;

public sealed class BoltInteraction : GraphInteraction;
