namespace Tovrin;

/// <summary>Lets its object's collider pass through a list of others.</summary>
public sealed class ColliderIgnorer : Component
{
    public List<Collider> collidersToIgnore = [];

    public void UpdateIgnoreCollision()
    {
        var own = Get<Collider>();
        foreach (var other in collidersToIgnore)
        {
            if (!other.IsDestroyed)
                own.Ignore(other);
        }
    }

    protected override void OnCreate() => UpdateIgnoreCollision();
}
