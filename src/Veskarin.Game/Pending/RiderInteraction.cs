/*
 * Adds no behaviour to ObjectInteraction, only a type to recognise riders by.
 */
namespace Tovrin;

public sealed class RiderInteraction : ObjectInteraction;
