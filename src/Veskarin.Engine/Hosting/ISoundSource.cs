namespace Veskarin.Engine;

/// <summary>Makes the sound that a host plays.</summary>
public interface ISoundSource
{
    const int SampleRate = 48000;

    /// <summary>Overwrites the buffer with the next left and right samples, in turns, between -1 and 1.</summary>
    /// <remarks>The sound device calls this on a thread of its own, on which no game is booted.</remarks>
    void Fill(Span<float> samples);
}
