namespace Tovrin.Environment;

/// <summary>The clouds of the sky and the lane that they drift along.</summary>
public sealed class CloudSettings
{
    public List<Template> cloudPrefabs = [];

    /// <summary>The size of the lane.</summary>
    public float xWidth;
    public float yHeight;
    public float zDepth;

    /// <summary>World units a frame.</summary>
    public float speed;
    public float speedVariance;

    /// <summary>Seconds between two clouds.</summary>
    public float spawnRate;
}
