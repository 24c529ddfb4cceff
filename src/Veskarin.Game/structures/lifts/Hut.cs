namespace Tovrin.Lifts;

/// <summary>A lift station, whose motor holds one end of the haul rope.</summary>
public abstract class Hut : Component
{
    public SliderJoint motor = null!;

    /// <summary>Where the rope leaves or meets the hut.</summary>
    public Transform exitTransform = null!;

    public Transform motorTransform = null!;
    public Transform spinningPart = null!;

    /// <summary>+1 when the rope runs to the right, -1 for a mirrored hut.</summary>
    public int motorDirection = 1;

    private readonly Listeners listeners = new();

    /// <summary>The player placed it in build mode; it is no part of the level.</summary>
    public bool userCreated { get; private set; }

    public virtual void Init() => motorDirection = (int)Maths.Sign(Transform.LocalScale.X);

    public virtual void Flip() => motorDirection = -motorDirection;

    public void Drive(float speed, float force) =>
        (motor.MotorSpeed, motor.MaxMotorForce) = (speed * motorDirection, force);

    protected override void OnCreate()
    {
        userCreated = GameModeManager.CurrentGameModeType == GameModeType.Builder;
        listeners.On(GameEvent.BuildModeEntering, onBuildEnter).On(GameEvent.MapEditorEntering, onMapEditorEnter);
    }

    protected override void OnDestroy() => listeners.Stop();

    protected virtual void onBuildEnter() => Find<ObjectInteraction>()?.canBeSelected = userCreated;

    protected virtual void onMapEditorEnter() => Find<ObjectInteraction>()?.canBeSelected = true;
}
