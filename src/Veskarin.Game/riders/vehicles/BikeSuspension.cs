/*
 * Measures the gap between two points at start, then scales the model's height by the share of it
 * that remains.
 */
namespace Tovrin;

/// <summary>Squeezes a fork or spring model as the two points it spans close in.</summary>
public sealed class BikeSuspension : Component
{
    public SceneObject connection1 = null!;
    public SceneObject connection2 = null!;

    private float startDistance;
    private float startScaleY;

    private float Distance => Vector3.Distance(connection1.Transform.Position, connection2.Transform.Position);

    protected override void OnStart()
    {
        startDistance = Distance;
        startScaleY = Transform.LocalScale.Y;
    }

    protected override void OnFrame()
    {
        if (startDistance == 0)
        {
            Log.Warning("bike suspension start distance = 0 ... Something not right!");
            return;
        }
        // A start distance of 0.5 and a gap of 0.4 give 0.8 of the starting scale; a gap of 0.6
        // stays at 1.
        Transform.LocalScale = Transform.LocalScale.WithY(startScaleY * MathF.Min(Distance / startDistance, 1));
    }
}
