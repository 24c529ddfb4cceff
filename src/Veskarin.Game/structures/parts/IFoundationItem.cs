namespace Tovrin.Builder;

/// <summary>The placed item that carries a foundation's anchor: the anchor moves it, and takes it along when it goes.</summary>
public interface IFoundationItem
{
    /// <summary>Moves the item, and with it the anchor, to a point on the ground.</summary>
    bool SetPosition(Vector3 surfacePosition);

    /// <summary>Deletes the item, with its anchor, out of the player's build.</summary>
    void DeleteFromBuild();

    /// <summary>The anchor has gone by itself: the item leaves the build and goes after it.</summary>
    void LeaveBuild();
}
