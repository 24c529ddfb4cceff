namespace Tovrin;

/// <summary>A point of an outline, and a vector that points out of the solid there.</summary>
public readonly record struct SurfaceInformation(Vector3 position, Vector2 direction);
