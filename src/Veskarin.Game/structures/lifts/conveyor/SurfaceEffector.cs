namespace Tovrin.Sandbox;

/// <summary>A belt's surface, which draws whatever a rider stands on it with towards its own speed.</summary>
public sealed class SurfaceEffector : Component
{
    public float speed;

    /// <summary>The share of the difference in speed that is made up in a step.</summary>
    public float forceScale;

    /// <summary>How far the arrows scroll in a step, for each unit of speed.</summary>
    public float arrowSpeed;

    public ConveyorBeltLiftSystem? liftSystem;

    /// <summary>The belt's scrolling arrows, if it has any.</summary>
    public Renderer? arrows;

    private readonly Contact[] contacts = new Contact[10];
    private Body mRB = null!;

    public int direction => Transform.WorldScale.X > 0 ? 1 : -1;

    protected override void OnCreate() => mRB = Get<Body>();

    protected override void OnStep()
    {
        // Of skis and boots alike, the heaviest is the one that the rest will follow.
        Body? currentTouchingRB = null;
        foreach (var contact in contacts.AsSpan(0, mRB.GetContacts(contacts, LayerMask.Of(Layers.Rider))))
        {
            if (contact.Body?.Mass >= (currentTouchingRB?.Mass ?? 0))
                currentTouchingRB = contact.Body;
        }

        if (currentTouchingRB is null)
            return;
        Push(currentTouchingRB);
        arrows?.Material.TextureOffset += new Vector2(0, arrowSpeed * speed);
    }

    private void Push(Body body)
    {
        if (body.IsKinematic || (speed == 0 && liftSystem?.IsCarrying(body) == true))
            return;
        var target = Vectors.Direction(Transform.LocalRotation.ToEulerZ()) * speed * direction;
        body.Velocity = Vector2.Lerp(body.Velocity, target, Maths.Clamp01(forceScale));
        if (speed > 0)
            liftSystem?.AddEffectedRB(body);
    }
}
