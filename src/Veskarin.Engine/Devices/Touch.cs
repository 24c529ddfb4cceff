namespace Veskarin.Engine.Devices;

/// <summary>One finger in one frame, in screen pixels.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
