/*
 * Inherits its behaviour from the map item interaction and stays open to subclasses.
 */
namespace Tovrin;

public class BuilderFoundationInteraction : MapItemInteraction;
