/*
 * Narrows MapItemInteraction to a type of its own, with no added behaviour.
 */
namespace Tovrin;

public class SnowCannonInteraction : MapItemInteraction;
