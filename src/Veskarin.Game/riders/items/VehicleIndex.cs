namespace Tovrin.Riders;

/// <summary>The numbers by which level files name vehicles. Any other number means skis.</summary>
public static class VehicleIndex
{
    public const int Skis = 0;
    public const int Snowboard = 1;
    public const int Snowmobile = 2;
    public const int Motorbike = 3;
    public const int MountainBike = 4;
}
