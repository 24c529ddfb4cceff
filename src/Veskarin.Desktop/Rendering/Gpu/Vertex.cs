namespace Veskarin.Desktop;

/// <summary>A corner as the graphics device takes it, with its colours packed into bytes.</summary>
internal record struct Vertex(Vector3 Position, uint Color, uint Emission = 0, Vector2 Uv = default);
