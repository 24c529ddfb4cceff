namespace Tovrin;

/// <summary>The ways in which the camera can look at the mountain.</summary>
public enum CameraGameMode
{
    none,
    twod,
    threed,
    followTarget,
    firstPerson,
}
