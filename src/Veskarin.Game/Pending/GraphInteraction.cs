/*
 * Stands between the object interaction and narrower ones such as BoltInteraction.
 */
namespace Tovrin;

public class GraphInteraction : ObjectInteraction;
