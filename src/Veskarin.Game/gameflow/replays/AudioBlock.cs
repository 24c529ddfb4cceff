namespace KestrovaVideoRecorder;

/// <summary>Interleaved stereo samples as the mixer gave them, and the sample frame at which they begin.</summary>
public readonly record struct AudioBlock(long Start, float[] Samples)
{
    public const int Channels = 2;

    public long End => Start + Samples.Length / Channels;
}
