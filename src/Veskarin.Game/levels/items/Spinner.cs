namespace Tovrin.Sandbox;

/// <summary>Turns its object about its own axes for as long as it is enabled.</summary>
public sealed class Spinner : Component
{
    public Vector3 degreesPerSecond;

    protected override void OnFrame()
    {
        var turn = degreesPerSecond * Clock.GameDelta;
        Transform.Rotate(turn.X, turn.Y, turn.Z);
    }
}
