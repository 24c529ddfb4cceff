namespace Veskarin.Engine.Physics;

/// <summary>Where a 3D cast met a collider. A sphere or box that starts in touch with one hits at distance 0.</summary>
public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance) : IHit;
