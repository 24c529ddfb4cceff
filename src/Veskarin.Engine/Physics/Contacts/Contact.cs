namespace Veskarin.Engine.Physics;

/// <summary>One point at which two colliders touched in the last step, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points from the other collider towards our own.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, as the step began.</param>
/// <param name="NormalImpulse">The push at this point over the whole step; 0 for a trigger.</param>
public readonly record struct Contact(
    Collider Collider, Collider OwnCollider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity,
        float NormalImpulse)
{
    /// <summary>The other collider's body.</summary>
    public Body? Body => Collider.Body;

    public bool IsTrigger => Collider.IsTrigger || OwnCollider.IsTrigger;
}
