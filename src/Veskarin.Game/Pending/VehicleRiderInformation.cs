/*
 * Has no members; RiderLayouts hands out instances for chairs and gondolas.
 */
namespace Tovrin;

public sealed class VehicleRiderInformation;
