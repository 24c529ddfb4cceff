/*
 * Adds only a distinct type, so map items can be told from other interactions.
 */
namespace Tovrin;

public class MapItemInteraction : ObjectInteraction;
