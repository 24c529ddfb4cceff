/*
 * Checks the two halves of sound capture without a running game: how much sound the worker's cache
 * keeps, and what WriteAudioToFile puts on disk. Positions are counted in stereo pairs, so one
 * step is one left and one right sample. The written files go to a temporary folder that Dispose
 * deletes with its contents.
 */
using System.Buffers.Binary;

namespace Veskarin.Tests.GameFlow;

/// <summary>The sound kept beside the pictures, and the WAV file that an export gives the encoder.</summary>
public sealed class AudioCaptureTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veskarin-audio-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Fifteen_seconds_of_blocks_are_kept_by_the_sound_clock_whatever_the_wall_clock_says()
    {
        var worker = new AudioCaptureWorker(15, 48000);
        // The 2000 blocks span 2,048,000 pairs, about 42.7 s at 48 kHz, so the 15 s limit is well
        // passed. They are added in an instant of real time, and trimming by the wall clock would
        // therefore drop none.
        for (var block = 0L; block < 2000; block++)
            worker.CacheAudioData(new float[2048], block * 1024);

        // 15 s at 48 kHz are 703.1 blocks of 1024 pairs: the oldest goes only once the rest still cover them.
        Assert.Equal(704, worker.BlockCount);
    }

    [Fact]
    public void The_file_holds_the_chosen_range_as_clamped_16_bit_pcm_with_silence_where_nothing_was_kept()
    {
        // The first block covers pairs 100 and 101 and the second covers 104. The range of six
        // from 100 therefore has a gap at 102 and 103 and an uncovered end at 105.
        AudioBlock[] blocks = [new(100, [0.5f, -1, 1.7f, -3]), new(104, [0.25f, 0.25f])];

        var path = AudioCaptureWorker.WriteAudioToFile(Path.Combine(folder, "clip"), blocks, 48000, from: 100, length: 6)!;

        var file = File.ReadAllBytes(path);
        Assert.Equal(path, Path.Combine(folder, "clip~", "audio.tmp"));
        // A 44-byte header, then six pairs of two 16-bit samples, 4 bytes a pair: 68 bytes.
        Assert.Equal(44 + 6 * 4, file.Length);
        Assert.Equal("RIFFWAVEfmt data", System.Text.Encoding.ASCII.GetString([.. file[..4], .. file[8..16], .. file[36..40]]));
        Assert.Equal((file.Length - 8, 48000, 6 * 4), (Int32At(file, 4), Int32At(file, 24), Int32At(file, 40)));
        short[] samples = [.. Enumerable.Range(0, 12).Select(i => BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(44 + i * 2)))];
        // Samples are scaled by 32767 and cut towards zero: 0.5 gives 16383 and 0.25 gives 8191.
        // 1.7 and -3 are clamped to full scale first.
        Assert.Equal([16383, -32767, 32767, -32767, 0, 0, 0, 0, 8191, 8191, 0, 0], samples);
    }

    [Fact]
    public void No_blocks_write_no_file()
    {
        Assert.Null(AudioCaptureWorker.WriteAudioToFile(Path.Combine(folder, "clip"), [], 48000, 0, 100));
        Assert.False(Directory.Exists(Path.Combine(folder, "clip~")));
    }

    private static int Int32At(byte[] file, int offset) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(offset));
}
