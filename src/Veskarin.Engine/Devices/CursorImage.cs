namespace Veskarin.Engine.Devices;

/// <summary>A pointer picture: straight RGBA rows, top first, and its hot spot in pixels from the top left.</summary>
public sealed record CursorImage(int Width, int Height, byte[] Rgba, Vector2 HotSpot);
