namespace Veskarin.Engine.Drawing;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>A crisp hexagon: snow, drops.</summary>
    Disc,

    /// <summary>A disc that fades towards its edge: smoke, glow.</summary>
    Puff,

    /// <summary>A square: confetti.</summary>
    Square,

    /// <summary>A long triangle: splinters.</summary>
    Shard,

    /// <summary>A four-pointed sparkle.</summary>
    Star,
}
