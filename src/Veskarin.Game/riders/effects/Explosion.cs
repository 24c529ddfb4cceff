/*
 * Waits out the timer in a routine begun at start, pushes each body in range once, then destroys
 * its owner.
 */
namespace Tovrin;

/// <summary>A timed blast that throws every body near it outwards, then removes itself.</summary>
public sealed class Explosion : Component
{
    public float power = 500;
    public float timer = 10;
    public float minDist = 1;
    public float maxDist = 10;

    protected override void OnStart() => StartRoutine(Explode());

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(timer);
        foreach (var body in Scene.FindAll<Body>())
        {
            var away = body.Transform.Position - Transform.Position;
            // With the defaults, a body 5 away gets 1 - 5/10 = 0.5 of the power, one closer than 1
            // gets 0.9, and one 10 or more away gets none.
            var strength = 1 - MathF.Max(away.Length(), minDist) / maxDist;
            if (strength > 0)
                body.AddImpulse(away.Normalized().XY * power * strength);
        }
        Owner.Destroy();
    }
}
