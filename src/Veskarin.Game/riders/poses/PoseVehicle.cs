namespace Tovrin;

/// <summary>A family of poses: what the rider stands on, sits on or hangs from.</summary>
public enum PoseVehicle
{
    nothing = 0,
    skier = 1,
    snowboarder = 2,
    snowmobile = 3,
    dirtbike = 4,
    mountainbike = 5,
    dragliftSkis = 100,
    chairlift = 101,
    dragliftSnowboard = 102,
}
