namespace Veskarin.Engine.Physics;

/// <summary>Where a 2D cast met a collider. A cast that starts inside one hits at its own origin.</summary>
public readonly record struct Hit2D(Collider Collider, Vector2 Point, Vector2 Normal, float Distance) : IHit;
