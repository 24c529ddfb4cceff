namespace Tovrin.Tutorials;

/// <summary>The way a tutorial widget slides in as it shows; it leaves the way it came.</summary>
public enum AnimationType
{
    none = 0,
    down = 1,
    up = 2,
    left = 3,
    right = 4,
}
