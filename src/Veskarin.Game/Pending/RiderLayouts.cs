/*
 * Builds fresh rider information on each read, so compare layouts by content, not reference.
 */
namespace Tovrin;

public static class RiderLayouts { public static VehicleRiderInformation Chair => new(); public static VehicleRiderInformation Gondola => new(); public static Vector2 ChairGrip => default; }
