namespace Veskarin.Engine.Drawing;

/// <summary>One captured picture, kept small in memory as an encoded image.</summary>
/// <remarks>Its buffer is kept and grown across fillings, so a ring of them allocates nothing once warm.</remarks>
public sealed class CompressedFrame
{
    private volatile bool isReady;

    public int Width { get; internal set; }

    public int Height { get; internal set; }

    /// <summary>The encoded bytes are the first <see cref="Length"/> of these.</summary>
    public byte[] Data { get; internal set; } = [];

    public int Length { get; internal set; }

    /// <summary>Whether it holds a finished picture; false while a compressor works on it.</summary>
    public bool IsReady
    {
        get => isReady;
        internal set => isReady = value;
    }

    public ReadOnlySpan<byte> Bytes => Data.AsSpan(0, Length);
}
