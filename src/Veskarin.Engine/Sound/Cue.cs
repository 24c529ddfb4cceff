namespace Veskarin.Engine.Sound;

/// <summary>A clip and the way it is played.</summary>
public sealed class Cue(params Clip[] layers)
{
    /// <summary>Clips of one length that play in step. Only the first is heard until more are switched on.</summary>
    public IReadOnlyList<Clip> Layers => layers;

    /// <summary>A loop plays once on each object, until it is stopped or the object is destroyed.</summary>
    public bool Loops { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>
    /// Cues of one family that start together are heard as one, as every crack of a collapsing tower is one crash.
    /// </summary>
    public string? Family { get; init; }

    /// <summary>Each play is detuned by up to this fraction, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    public float FadeInSeconds { get; init; }

    /// <summary>How far the right channel lags the left, which makes a mono loop sound wide.</summary>
    public float WidthSeconds { get; init; }

    /// <summary>How many may sound at once; a further one replaces the oldest.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>The global parameter that sets its volume.</summary>
    public string? Bus { get; init; }

    /// <summary>A parameter, 0 to 1, that drives the two curves; set globally or on the playing object.</summary>
    public string? Driver { get; init; }

    public Curve DrivenVolume { get; init; } = Curve.Identity;

    public Curve DrivenPitch { get; init; } = Curve.Constant(1);
}
