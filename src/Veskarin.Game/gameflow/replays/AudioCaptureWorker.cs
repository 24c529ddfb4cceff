using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace KestrovaVideoRecorder;

/// <summary>
/// The last seconds of the game's sound, kept block by block as the mixer hands them over, and written as a WAV file
/// for an export.
/// </summary>
/// <remarks>
/// Blocks are kept by the mixer's own count of samples rather than by the wall clock, so that a block that comes late
/// does not cost the queue its older ones.
/// </remarks>
public sealed class AudioCaptureWorker
{
    private const int m_headerSize = 44;

    /// <summary>Sample frames converted and written in one go.</summary>
    private const int WrittenAtOnce = 8192;

    private readonly Lock gate = new();
    private readonly Queue<AudioBlock> m_audioQueue = new();
    private readonly float m_captureTime;
    private long queuedFrames;
    private volatile bool m_captureAudio;

    public AudioCaptureWorker(float captureTime, int outputRate, bool captureAudio = true)
    {
        (m_captureTime, m_outputRate, m_captureAudio) = (captureTime, outputRate, captureAudio);
    }

    public int m_outputRate { get; }

    public int BlockCount
    {
        get
        {
            lock (gate)
                return m_audioQueue.Count;
        }
    }

    private long keptFrames => (long)Math.Ceiling(m_captureTime * m_outputRate);

    public void CaptureAudio(bool capture) => m_captureAudio = capture;

    /// <summary>The mixer's thread: keeps a copy of one block that starts at sample frame <paramref name="start"/>.</summary>
    public void CacheAudioData(ReadOnlySpan<float> samples, long start)
    {
        if (!m_captureAudio || samples.IsEmpty)
            return;
        var block = new AudioBlock(start, samples.ToArray());
        lock (gate)
        {
            m_audioQueue.Enqueue(block);
            queuedFrames += block.End - block.Start;

            // The oldest block goes only when the rest still cover the whole time.
            while (m_audioQueue.TryPeek(out var oldest) && queuedFrames - (oldest.End - oldest.Start) >= keptFrames)
            {
                m_audioQueue.Dequeue();
                queuedFrames -= oldest.End - oldest.Start;
            }
        }
    }

    public void ClearAudioData()
    {
        lock (gate)
        {
            m_audioQueue.Clear();
            queuedFrames = 0;
        }
    }

    /// <summary>The blocks kept so far, oldest first, to be kept with the frames that they sound under.</summary>
    public AudioBlock[] TakeBlocks()
    {
        lock (gate)
        {
            var blocks = m_audioQueue.ToArray();
            m_audioQueue.Clear();
            queuedFrames = 0;
            return blocks;
        }
    }

    /// <summary>Puts blocks kept earlier back in front of those that came since.</summary>
    public void RestoreBlocks(IReadOnlyList<AudioBlock> earlier)
    {
        lock (gate)
        {
            var later = m_audioQueue.ToArray();
            m_audioQueue.Clear();
            queuedFrames = 0;
            foreach (var block in earlier.Concat(later))
            {
                m_audioQueue.Enqueue(block);
                queuedFrames += block.End - block.Start;
            }
        }
    }

    /// <summary>
    /// Writes the sound of <paramref name="length"/> sample frames from <paramref name="from"/> as a 16-bit stereo WAV
    /// file, with silence wherever no block was kept; none when there are no blocks at all.
    /// </summary>
    public static string? WriteAudioToFile(
        string basePath, IReadOnlyList<AudioBlock> blocks, int outputRate, long from, long length)
    {
        if (blocks.Count == 0 || length <= 0)
            return null;
        Directory.CreateDirectory(basePath + "~");
        var path = basePath + "~/audio.tmp";
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        WriteHeader(file, outputRate, length * AudioBlock.Channels * sizeof(short));

        // A stretch at a time: a whole replay's samples in one array would be a large object, and a save's large
        // objects set off full collections that stop the game's thread.
        var samples = new short[WrittenAtOnce * AudioBlock.Channels];
        for (var start = from; start < from + length; start += WrittenAtOnce)
        {
            var count = (int)Math.Min(WrittenAtOnce, from + length - start);
            var stretch = samples.AsSpan(0, count * AudioBlock.Channels);
            stretch.Clear();
            foreach (var block in blocks)
            {
                var first = Math.Max(block.Start, start);
                var last = Math.Min(block.End, start + count);
                for (var frame = first; frame < last; frame++)
                {
                    for (var channel = 0; channel < AudioBlock.Channels; channel++)
                    {
                        var sample = block.Samples[(frame - block.Start) * AudioBlock.Channels + channel];
                        stretch[(int)(frame - start) * AudioBlock.Channels + channel] = ToPcm(sample);
                    }
                }
            }

            file.Write(MemoryMarshal.AsBytes(stretch));
        }

        return path;
    }

    /// <summary>Louder samples than full scale are held there rather than wrapped round.</summary>
    public static short ToPcm(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    private static void WriteHeader(Stream file, int rate, long dataBytes)
    {
        Span<byte> header = stackalloc byte[m_headerSize];
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], (int)(dataBytes + m_headerSize - 8));
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], AudioBlock.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], rate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], (int)dataBytes);
        file.Write(header);
    }
}
