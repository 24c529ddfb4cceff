namespace Veskarin.Engine.Devices;

/// <summary>Where a finger is in its life on the screen.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
