namespace Tovrin;

/// <summary>Sets the physics step at start. The <see cref="TimeManager"/>'s next speed change overrides it.</summary>
public sealed class PhysicsUpdateRate : Component
{
    public int updatesPerSecond = 60;

    protected override void OnStart() => Clock.StepDelta = 1f / updatesPerSecond;
}
