namespace Veskarin.Engine;

/// <summary>Makes the sound that a host plays.</summary>
public interface ISoundSource
{
    const int SampleRate = 48000;

    const int Channels = 2;

    /// <summary>Overwrites the buffer with the next left and right samples, in turns, between -1 and 1.</summary>
    /// <remarks>
    /// The sound device calls this on a thread of its own, on which no game is booted. Without a device the host still
    /// calls it at the output rate, so that what is heard can be recorded anywhere.
    /// </remarks>
    void Fill(Span<float> samples);
}
