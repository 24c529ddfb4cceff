/*
 * Extends Vehicle with a chair-collider call that leaves the collider as it is.
 */
namespace Tovrin;

public sealed class MountainBike : Vehicle { public void IgnoreChair(Collider chair) { } }
