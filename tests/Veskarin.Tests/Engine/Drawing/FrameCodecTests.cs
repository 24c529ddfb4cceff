/*
 * Takes frames through compression, decoding and raw video, and compares the pixels that come back
 * with those that went in. Gradient makes frames that differ only in blue, and MeanDifference
 * measures the loss, so a mixed-up frame shows as a large difference. FrameDecoder and
 * FrameCompressor work aside from the calling thread; the tests call Flush before they look at the
 * results.
 */
namespace Veskarin.Tests.Engine.Drawing;

public sealed class FrameCodecTests
{
    [Fact]
    public void A_compressed_frame_is_small_and_decodes_close_to_the_original_for_the_screen_and_for_video()
    {
        var frame = Gradient(800, 450, shift: 0);
        var compressed = new CompressedFrame();

        FrameCodec.Compress(frame, compressed);

        Assert.True(compressed.IsReady);
        // The raw frame is 800 x 450 x 4 = 1,440,000 bytes, so at most 144,000 may remain.
        Assert.InRange(compressed.Length, 1, frame.Pixels.Length / 10);
        var again = new RgbFrame(800, 450);
        Assert.True(FrameCodec.Decode(compressed, again));
        Assert.InRange(MeanDifference(frame.Pixels, again.Pixels), 0, 2);
        Assert.False(FrameCodec.Decode(compressed, new RgbFrame(640, 360)), "a frame of another size");
    }

    [Fact]
    public void The_screen_decoder_refills_one_picture_off_the_games_thread_and_allocates_nothing_on_it()
    {
        var frames = new[] { Gradient(800, 450, shift: 0), Gradient(800, 450, shift: 120) };
        var compressed = frames.Select(_ => new CompressedFrame()).ToArray();
        for (var i = 0; i < frames.Length; i++)
            FrameCodec.Compress(frames[i], compressed[i]);
        using var decoder = new FrameDecoder();
        var picture = new RefillablePicture(800, 450);
        decoder.Ask(compressed[0]);
        decoder.Flush();
        Assert.Same(compressed[0], decoder.TryShow(picture));
        // A decoded frame is handed over once; with nothing new to show the answer is null.
        Assert.Null(decoder.TryShow(picture));

        // The first round above has already made whatever is created on first use. The counter
        // covers only this thread, so what the decoder's thread allocates does not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        decoder.Ask(compressed[1]);
        decoder.Flush();
        var shown = decoder.TryShow(picture);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Same(compressed[1], shown);
        Assert.Equal(2, picture.Version);
        // Showing the first frame again would fail: blue differs by 120, which is a mean of 30
        // over four channels.
        Assert.InRange(MeanDifference(frames[1].Pixels, picture.Pixels), 0, 2);
        Assert.Equal(255, picture.Pixels[3]);

        decoder.Ask(compressed[0]);
        decoder.Flush();
        // Decoding succeeds whatever the target, so the wrong size comes to light only when the
        // frame is shown.
        Assert.Null(decoder.TryShow(new RefillablePicture(640, 360)));
    }

    [Fact]
    public void The_compressor_works_aside_lends_no_more_than_its_few_frames_again_and_raw_video_streams_them_in_order()
    {
        // Pictures of 200 x 150 go to the file in two runs of rows, the second shorter.
        using var compressor = new FrameCompressor(framesInFlight: 3);
        var kept = new[] { new CompressedFrame(), new CompressedFrame(), new CompressedFrame() };
        var lent = kept.Select(_ => compressor.TryRent(200, 150)!).ToList();
        // All three frames are lent and none is posted yet, so a fourth request gets null instead
        // of a new frame.
        Assert.Null(compressor.TryRent(200, 150));
        for (var i = 0; i < kept.Length; i++)
        {
            Gradient(200, 150, shift: i * 80).Pixels.CopyTo(lent[i].Pixels);
            compressor.Post(lent[i], kept[i]);
        }

        // Every frame lent is with the compressor, so waiting for one ends.
        Assert.Contains(compressor.RentWhenFree(200, 150), lent);
        compressor.Flush();
        Assert.All(kept, frame => Assert.True(frame.IsReady));
        // Renting again reused a returned frame, so no more than three were ever out at once. The
        // raw bytes count only the frames posted.
        Assert.Equal((3, 3 * 200 * 150 * 4L), (compressor.MostLent, compressor.RawBytes));

        var path = Path.GetTempFileName();
        try
        {
            var written = new List<int>();
            RawVideo.Write(kept, path, written.Add, TestContext.Current.CancellationToken);
            var raw = File.ReadAllBytes(path);
            // The file holds three bytes a pixel without alpha, 90,000 for each frame.
            Assert.Equal(3 * 200 * 150 * 3, raw.Length);
            Assert.Equal([1, 2, 3], written);
            for (var i = 0; i < 3; i++)
            {
                var rgb = Gradient(200, 150, i * 80).Pixels.Where((_, at) => at % 4 != 3).ToArray();
                // Two frames swapped would differ by at least 80 in blue, a mean of about 27 over
                // three channels, far above the 4 allowed for compression loss.
                Assert.InRange(MeanDifference(rgb, raw.AsSpan(i * 200 * 150 * 3, 200 * 150 * 3)), 0, 4);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Raw_video_refuses_a_frame_that_is_no_picture()
    {
        var path = Path.GetTempFileName();
        try
        {
            var broken = new CompressedFrame();
            FrameCodec.Compress(Gradient(16, 16, 0), broken);
            broken.Data[broken.Length / 2] ^= 0xFF;
            // The first 20 bytes stay and the rest is zeroed, while Length is unchanged. The frame
            // still looks filled, and the damage shows only on decoding.
            broken.Data.AsSpan(20, broken.Length - 20).Clear();
            Assert.Throws<InvalidDataException>(() => RawVideo.Write([broken], path, null, TestContext.Current.CancellationToken));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Red rises from left to right and green from top to bottom, both staying below 255; blue is
    /// the shift throughout, so it must fit a byte to tell frames apart.
    /// </summary>
    private static RgbFrame Gradient(int width, int height, int shift)
    {
        var frame = new RgbFrame(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * RgbFrame.BytesPerPixel;
                (frame.Pixels[at], frame.Pixels[at + 1], frame.Pixels[at + 2], frame.Pixels[at + 3]) =
                    ((byte)(x * 255 / width), (byte)(y * 255 / height), (byte)shift, 255);
            }
        }

        return frame;
    }

    /// <summary>
    /// Bytes are subtracted as ints, so the sign is not lost. The length of a sets the count: b
    /// must be at least as long, and a must not be empty.
    /// </summary>
    private static double MeanDifference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        long sum = 0;
        for (var i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i] - b[i]);
        return (double)sum / a.Length;
    }
}
