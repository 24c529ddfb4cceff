namespace Tovrin.Sandbox;

/// <summary>What dragging a slope point and dragging an end handle have in common.</summary>
public sealed class TerrainDrag
{
    private bool mPanBlocked;

    /// <summary>The button that drags was let go, wherever the pointer is.</summary>
    public static bool Released => InputManager.WasReleased(InputControl.DrawAndBuild);

    /// <summary>The world point under a screen point, at the given depth.</summary>
    public static Vector3 PointAt(Vector2 screen, float z) =>
        InputManager.ScreenToWorld(screen, new Vector3(0, 0, z), inlineWithCamera: false) with { Z = z };

    public static bool TakeCancel() =>
        InputManager.Take(InputControl.MoveExistingNode, ignoreModifiers: true, ignoreUI: true)
        || InputManager.Take(InputControl.CancelCurrentOperation, ignoreModifiers: true, ignoreUI: true);

    public static void PlayEditSound(SceneObject source) => SoundEngineManager.PostEvent("Play_edit_terrain", source);

    /// <summary>Counts this drag among the running ones, once however often it is said.</summary>
    public void SetRunning(bool running)
    {
        if (mPanBlocked == running)
            return;
        mPanBlocked = running;
        TerrainEditMode.SetNodeDragging(running);
    }
}
