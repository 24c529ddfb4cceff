namespace Tovrin;

/// <summary>The rope handle's knob, which stays large enough to see and to grab however far the camera is.</summary>
public sealed class RopeHandleCollision : Component
{
    public float radius = 0.7f;

    /// <summary>The least radius, as a share of the screen's width.</summary>
    public float smallestOnScreen = 0.011f;

    public SceneObject free = null!;
    public SceneObject connected = null!;

    public bool IsUnderPointer =>
        !InputManager.cursorOverUI
        && Vector2.Distance(InputManager.worldPosition.XY, Transform.Position2D) < radius * Transform.LocalScale.X;

    public void Show(bool isConnected)
    {
        Owner.Scaled(MathF.Max(1, InputManager.worldScreenSize * smallestOnScreen / radius));
        free.SetActive(!isConnected);
        connected.SetActive(isConnected);
    }
}
