/*
 * Checks the binary record format from three sides: generated trees must survive a write and a
 * read, damaged input must end in a load or a DamagedFileException, and some byte sequences are
 * pinned outright. Grow builds the trees from generated seeds, with null entries, shared leaves
 * and a cycle. The private classes at the end are the records written, and their field names are
 * part of the bytes.
 */
using System.Text;
using CsCheck;

namespace Veskarin.Tests.Core;

/// <summary>The binary format, on sound, damaged and hostile bytes.</summary>
public sealed class SerializerTests
{
    /// <summary>
    /// Between one and five leaves are made, but picks run from -1 to 4, so some miss the list and
    /// become null while repeated ones share a leaf. At least one leaf is needed because Grow takes
    /// the first by index.
    /// </summary>
    private static readonly Gen<Branch> Trees =
        from leaves in Gen.Select(Gen.String.Null(), Gen.Int, Gen.Float, Gen.Bool).List[1, 5]
        from picks in Gen.Int[-1, 4].List[0, 8]
        from numbers in Gen.Double.Array[0, 4]
        select Grow(leaves, picks, numbers);

    private static readonly Gen<List<(int At, byte Value)>> Flips = Gen.Select(Gen.Int[0, 99999], Gen.Byte).List[0, 4];

    private enum Season
    {
        Unknown = -1,
        Winter,
    }

    [Fact]
    public void Any_tree_comes_back_with_its_values_subclasses_and_sharing() => Trees.Sample(tree =>
    {
        var bytes = RecordWriter.Write(tree);
        var read = RecordReader.Read<Branch>(bytes)!;

        // Writing the copy again must give the same bytes, which also covers what the later lines
        // leave out, such as season and byName.
        Assert.Equal(bytes, RecordWriter.Write(read));
        Assert.Same(read, read.parent);
        Assert.Equal(tree.numbers, read.numbers);
        Assert.Equal(tree.leaves.Select(leaf => leaf?.Facts), read.leaves.Select(leaf => leaf?.Facts));
        // Leaf has no equality of its own, so IndexOf compares references. Leaves [a, b, a] give
        // [0, 1, 0], and a reader that made two copies of a would give [0, 1, 2].
        Assert.Equal(
            tree.leaves.Select(leaf => tree.leaves.IndexOf(leaf)),
            read.leaves.Select(leaf => read.leaves.IndexOf(leaf)));
    });

    [Fact]
    public void Cut_or_scrambled_bytes_either_load_or_are_called_damaged() =>
        Gen.Select(Trees, Flips, Gen.Int[0, 3000]).Sample((tree, flips, length) =>
        {
            var bytes = RecordWriter.Write(tree);
            // The remainder brings a position of up to 99999 inside the file, whatever its length.
            foreach (var (at, value) in flips)
                bytes[at % bytes.Length] = value;

            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(
                () => RecordReader.Read<Branch>(bytes.AsMemory(0, Math.Min(length, bytes.Length))));
            Assert.True(error is null or DamagedFileException, error?.ToString());
            // A damaged length could ask for a huge buffer before the data runs out, so the bytes
            // allocated by the read are capped as well as its outcome.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
        }, iter: 5000);

    [Fact]
    public void Hostile_files_are_refused()
    {
        byte[] rootWithoutType = [2, 46, 0, 0, 0, 0];
        byte[] nested = [1, .. Text("parent"), 46, 0, 0, 0, 0];
        // The first file opens "parent" 100,000 times, which a reader recursing without a limit
        // would answer with a stack overflow that no test can catch. The last two name types:
        // Unlisted derives from Branch, so fitting the requested type is not enough to be
        // accepted.
        byte[][] files =
        [
            [.. rootWithoutType, .. Enumerable.Repeat(nested, 100_000).SelectMany(bytes => bytes)],
            [.. rootWithoutType, 1, .. Text("leaves"), 46, 1, 0, 0, 0, 6, .. BitConverter.GetBytes(long.MaxValue)],
            [.. rootWithoutType, 1, .. Text("numbers"), 46, 1, 0, 0, 0, 8, 255, 255, 255, 127, 0, 0, 0, 0],
            [2, 47, 0, 0, 0, 0, .. Text("System.Diagnostics.Process, System.Diagnostics.Process"), 0, 0, 0, 0, 5],
            [2, 47, 0, 0, 0, 0, .. Text($"{typeof(Unlisted)}, Veskarin.Tests"), 0, 0, 0, 0, 5],
        ];
        Assert.All(files, file => Assert.Throws<DamagedFileException>(() => RecordReader.Read<Branch>(file)));
    }

    [Fact]
    public void Unknown_members_are_skipped_and_missing_ones_keep_their_defaults()
    {
        var leaf = new Leaf { text = "kept" };
        // A Branch's members are read into a Leaf. Only season exists in both, so it changes from
        // Winter to Unknown, while text, which Branch lacks, stays "kept".
        RecordReader.ReadMembers(RecordWriter.WriteMembers(Grow([("gone", 1, 2, true)], [0, 0], [1])), leaf);
        Assert.Equal(("kept", Season.Unknown), (leaf.text, leaf.season));
    }

    [Fact]
    public void The_settings_file_has_the_fixed_layout()
    {
        using var game = TestGame.Start();
        GameSettings.DeleteAll();
        GameSettings.SetBool("mute", false);
        GameSettings.Finish();

        var bytes = File.ReadAllBytes(game.PathOf("settings.vrx"));
        Assert.Equal([2, 47, 0, 0, 0, 0], bytes[..6]);
        Assert.True(bytes.AsSpan().IndexOf<byte>(
            [6, 1, 0, 0, 0, 0, 0, 0, 0, 4, 46, 39, .. Text("$k"), .. Text("mute"), 1, .. Text("$v"), 47, 1]) > 0);
        Assert.True(bytes.AsSpan().EndsWith<byte>(
            [1, 0, 0, 0, 23, .. Text("type"), 3, 0, 0, 0, 43, .. Text("boolValue"), 0, 5, 5, 7, 5]));
    }

    /// <summary>
    /// The length counts characters, not bytes: "$k" becomes 1, then 2, 0, 0, 0, then four bytes of
    /// UTF-16.
    /// </summary>
    private static byte[] Text(string text) =>
        [1, .. BitConverter.GetBytes(text.Length), .. Encoding.Unicode.GetBytes(text)];

    private static Branch Grow(
        List<(string? Text, int Count, float X, bool Fruit)> seeds, List<int> picks, double[] numbers)
    {
        var leaves = seeds.ConvertAll(seed =>
        {
            var leaf = seed.Fruit ? new Fruit { count = seed.Count } : new Leaf();
            (leaf.text, leaf.place) = (seed.Text, new Vector3(seed.X, 1, 2));
            return leaf;
        });
        var tree = new Branch { numbers = numbers, season = Season.Unknown };
        // ElementAtOrDefault gives null for an index below zero or past the end: picks [-1, 0, 0,
        // 4] on two leaves give [null, a, a, null].
        tree.leaves = picks.ConvertAll(leaves.ElementAtOrDefault);
        tree.parent = tree;
        tree.byName["first"] = leaves[0];
        return tree;
    }

    private class Branch
    {
        public List<Leaf?> leaves = [];
        public Dictionary<string, Leaf> byName = [];
        public double[] numbers = [];
        public Season season;
        public Branch? parent;
    }

    private sealed class Unlisted : Branch;

    [RecordKind]
    private class Leaf
    {
        public string? text;
        public Vector3 place;
        public Season season = Season.Winter;

        public object Facts => (GetType(), text, place, (this as Fruit)?.count);
    }

    private sealed class Fruit : Leaf
    {
        public int count;
    }
}
