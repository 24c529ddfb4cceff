/*
 * Lists the camera modes, of which none is the default value.
 */
namespace Tovrin;

public enum CameraGameMode { none, twod, threed, followTarget, firstPerson }
