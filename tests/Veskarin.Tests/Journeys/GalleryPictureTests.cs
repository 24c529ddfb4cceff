using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using static Veskarin.Tests.Journeys.GalleryTests;

namespace Veskarin.Tests.Journeys;

/// <summary>
/// Thumbnails that claim to be huge. Alone in its run, since it weighs the whole process: other games beside it would
/// move its memory by more than what it looks for.
/// </summary>
[Collection(nameof(GalleryPictureTests))]
[CollectionDefinition(nameof(GalleryPictureTests), DisableParallelization = true)]
public sealed class GalleryPictureTests
{
    private const long MostGrowth = 64 << 20;

    [Fact]
    public void Thumbnails_that_declare_twelve_thousand_pixels_a_side_are_refused_aside_and_large_ones_shrunk()
    {
        using var server = new GalleryServer();
        server.Files["/bomb.png"] = Bomb(12000, 12000);
        server.Files["/large.png"] = new Texture(1600, 900).EncodePng();
        server.Page = Page(12, [
            Item("Large", 1, 1, OutcomeStatus.passed, server.Root + "large.png"),
            .. Enumerable.Range(1, 11).Select(i => Item($"Bomb {i}", i, i, OutcomeStatus.passed, server.Root + "bomb.png"))]);
        Assert.InRange(server.Files["/bomb.png"].Length, 1, 64 << 10);
        using var game = WithGallery(server);
        var tiles = UIManager.GetUI<Gallery>().Tiles;

        var before = Weigh();
        var usual = Longest(game, 100, () => false);
        game.Press("Gallery");
        var loading = Longest(game, int.MaxValue,
            () => tiles[0].HasPicture && server.Requests.Count(path => path == "/bomb.png") == 11);
        game.RunFrames(20);
        var grown = Weigh() - before;

        Assert.Equal(new Vector2(800, 450), tiles[0].mainImage.Picture!.Size);
        Assert.All(tiles.Skip(1), tile => Assert.False(tile.HasPicture));
        Assert.True(grown < MostGrowth, $"The gallery took {grown >> 20} MB");
        // A frame that decoded such a picture would take a large part of a second; the frames beside it, a few ms.
        Assert.True(loading < usual * 2 + 0.1, $"The longest frame took {loading:0.000} s, against {usual:0.000} s");

        game.Press("Back").RunFrames(5);
        Assert.Null(tiles[0].mainImage.Picture);
    }

    [Fact]
    public void Thumbnails_that_claim_more_than_they_carry_are_decoded_a_few_at_a_time_within_the_page_budget()
    {
        using var server = new GalleryServer();
        server.Files["/liar.png"] = Liar(2000, 2000);
        server.Page = Page(12, [.. Enumerable.Range(1, 12)
            .Select(i => Item($"Liar {i}", i, i, OutcomeStatus.passed, server.Root + "liar.png"))]);
        using var game = WithGallery(server);
        var tiles = UIManager.GetUI<Gallery>().Tiles;
        game.RunFrames(30);

        var before = ResetPeak();
        game.Press("Gallery").RunUntilAnswered(() => tiles.All(tile => tile.IsRefused), Network);
        var peak = Peak() - before;

        Assert.Equal(0, GalleryService.Decoding.InUse);
        Assert.True(peak < MostGrowth, $"Decoding the page took up to {peak >> 20} MB more");
    }

    /// <summary>Runs frames until the condition holds, or the count is run, and answers the longest in seconds.</summary>
    private static double Longest(TestGame game, int count, Func<bool> until)
    {
        var (longest, wall) = (0.0, Stopwatch.StartNew());
        for (var i = 0; i < count && !until(); i++)
        {
            Assert.True(wall.Elapsed.TotalSeconds < Network, "The thumbnails did not come");
            var frame = Stopwatch.GetTimestamp();
            game.RunFrames(1);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(frame).TotalSeconds);
            Thread.Sleep(1);
        }

        return longest;
    }

    /// <summary>
    /// The process's memory in use, the collector's and the C libraries' alike: resident, since the stacks that new
    /// pool threads reserve would count in its private size without ever being used.
    /// </summary>
    private static long Weigh()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    /// <summary>
    /// Forgets the process's highest resident size so far and answers the size now; where the system keeps no such
    /// mark, the size alone, and then <see cref="Peak"/> is the size at the end.
    /// </summary>
    private static long ResetPeak()
    {
        var now = Weigh();
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return now;
    }

    /// <summary>The highest resident size since <see cref="ResetPeak"/>.</summary>
    private static long Peak()
    {
        const string mark = "VmHWM:";
        var line = File.Exists("/proc/self/status")
            ? File.ReadLines("/proc/self/status").FirstOrDefault(each => each.StartsWith(mark, StringComparison.Ordinal))
            : null;
        return line is null ? Weigh() : long.Parse(line[mark.Length..].Trim().Split(' ')[0]) << 10;
    }

    /// <summary>
    /// A PNG that declares a full picture of four bytes a pixel but carries its first rows alone: decoding it takes
    /// the memory of the size it claims, then finds it cut short.
    /// </summary>
    internal static byte[] Liar(int width, int height)
    {
        using var rows = new MemoryStream();
        using (var packed = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var row = new byte[1 + width * 4];
            for (var y = 0; y < 8; y++)
                packed.Write(row);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        return Png(header, rows.ToArray());
    }

    /// <summary>A PNG of one bit a pixel, all black, that packs its size into a few kilobytes.</summary>
    internal static byte[] Bomb(int width, int height)
    {
        using var rows = new MemoryStream();
        using (var packed = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var row = new byte[1 + (width + 7) / 8];
            for (var y = 0; y < height; y++)
                packed.Write(row);
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 1;
        return Png(header, rows.ToArray());
    }

    private static byte[] Png(byte[] header, byte[] rows)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", rows);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string kind, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        byte[] typed = [.. Encoding.ASCII.GetBytes(kind), .. data];
        file.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        file.Write(crc);
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }

        return ~crc;
    }
}
