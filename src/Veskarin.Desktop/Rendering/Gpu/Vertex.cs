namespace Veskarin.Desktop;

/// <summary>A corner as the graphics device takes it, with its colours packed into bytes.</summary>
/// <param name="Slot">The look in the frame's table that places and colours it on the device; 0 leaves it as it is.</param>
internal record struct Vertex(Vector3 Position, uint Color, uint Emission = 0, Vector2 Uv = default, int Slot = 0);
