namespace Veskarin.Engine;

/// <summary>Lets a body be drawn between its last two steps while the game sees whole steps only.</summary>
public interface IDrawPose
{
    /// <summary>The world pose and scale to draw at; false to draw where the transform is.</summary>
    bool TryGetDrawPose(out Vector3 position, out Quaternion rotation, out Vector3 scale);
}
