namespace Tovrin.Riders;

/// <summary>The snow that an older rider throws up: none when slow, and faster the faster it goes.</summary>
public sealed class SkierParticleController : Component
{
    public float minSpeed;

    private Body body => field ??= Owner.FindInParents<Body>()!;

    private ParticleEmitter? spray => field ??= Owner.FindInChildren<ParticleEmitter>(includeInactive: true);

    protected override void OnFrame()
    {
        if (spray is not { } snow || body is null)
            return;
        var speed = body.Velocity.Length();
        if (speed < minSpeed)
        {
            if (snow.IsPlaying)
                snow.Stop();
        }
        else if (!snow.IsPlaying)
        {
            snow.Play();
        }
        snow.Speed = (speed, speed);
    }
}
