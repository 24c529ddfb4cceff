/*
 * Sets the poles' visibility and angle in the late frame, from the skis' position and rotation.
 */
namespace Tovrin.Riders;

/// <summary>Shows a rider's poles only on skis, and lets their tips trail just above the snow.</summary>
public sealed class SkiPoles : Component
{
    private const float LeastTrail = 28;

    public Person person = null!;
    public List<SceneObject> poles = [];
    public float length;

    protected override void OnLateFrame()
    {
        var skis = person is { currentVehicle: Skis and not Snowboard, currentLift: not GondolaController }
            ? person.currentVehicle.Transform
            : null;
        foreach (var pole in poles)
        {
            pole.SetActive(skis is not null);
            // A dead rider's poles stay visible but are no longer turned.
            if (skis is null || person.isDead)
                continue;
            var handHeight = Vector3.Dot(pole.Transform.Position - skis.Position, skis.Up);
            // The angle at which a pole of this length reaches down from the hand to the skis.
            // With length 1, a hand at 0.5 gives 60 degrees; at 0.95 it gives about 18, which is
            // raised to 28.
            var trail = MathF.Max(LeastTrail, MathF.Acos(Maths.Clamp01(handHeight / length)) * Maths.RadToDeg);
            pole.Transform.Rotation = skis.Rotation * Rotations.AboutZ(-trail * person.CurrentDirection);
        }
    }
}
