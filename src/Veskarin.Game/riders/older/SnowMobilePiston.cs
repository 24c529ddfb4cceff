/*
 * Each frame it measures the distance to connection, asks the skis to break beyond a limit, then
 * turns and stretches itself towards the other end, with the distance at start as scale 1.
 */
namespace Tovrin.Riders;

/// <summary>A suspension piston of the older snowmobile, drawn stretched between its two ends.</summary>
public sealed class SnowMobilePiston : Component
{
    public SnowMobileSkis? skiController;
    public SceneObject connection = null!;
    public float stretchBeforeBreaking = 1.1f;
    public float startDistance;
    public float currentDistance;

    protected override void OnStart() =>
        startDistance = Vector3.Distance(Transform.Position, connection.Transform.Position);

    protected override void OnFrame()
    {
        var towards = connection.Transform.Position - Transform.Position;
        currentDistance = towards.Length();
        // With startDistance 2 and the default 1.1 the limit is 2.2, and the drawn scale stops at
        // 1.1.
        var longest = startDistance * stretchBeforeBreaking;
        if (currentDistance > longest)
        {
            skiController?.breakSkis();
            currentDistance = longest;
        }

        // Its down direction points at the other end.
        var angle = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X)) + 90;
        Transform.Rotation = Rotations.FromEuler(z: angle);
        Transform.LocalScale = Transform.LocalScale with { Y = currentDistance / startDistance };
    }
}
