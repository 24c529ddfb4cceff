namespace Tovrin.Sandbox;

/// <summary>Which way a dispenser moves riders. Each value equals the <see cref="Slope"/> it takes them from.</summary>
public enum SlopeChange
{
    UpToDown = 0,
    DownToUp = 1,
}
