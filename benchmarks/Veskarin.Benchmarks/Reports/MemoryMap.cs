using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veskarin.Benchmarks;

/// <summary>
/// Where the process's resident memory lies, read from the kernel's list of its mappings: the collector's heap, the
/// C library's heap, which the driver and the libraries allocate from, the libraries' own code and data, and the rest.
/// </summary>
internal static partial class MemoryMap
{
    private const long ArenaSize = 64 << 20;

    public static long PeakMegabytes => StatusKilobytes("VmHWM:") >> 10;

    public static long ResidentMegabytes => StatusKilobytes("VmRSS:") >> 10;

    /// <summary>Resident megabytes by kind of mapping, the largest first; code of under 2 MB a file is summed.</summary>
    public static List<(string Kind, long Megabytes)> Breakdown()
    {
        var mappings = Read();
        var managed = Collector(mappings, AddressOf(new object()));
        var sums = new Dictionary<string, long>();
        for (var i = 0; i < mappings.Count; i++)
        {
            var kind = managed.Contains(i) ? "the collector's heap" : KindOf(mappings[i]);
            sums[kind] = sums.GetValueOrDefault(kind) + mappings[i].Kilobytes;
        }

        foreach (var small in sums.Where(pair => pair.Key.StartsWith("code: ", StringComparison.Ordinal)
                     && pair.Value < 2048).ToList())
        {
            sums.Remove(small.Key);
            sums["code: the rest"] = sums.GetValueOrDefault("code: the rest") + small.Value;
        }

        return [.. sums.Select(pair => (pair.Key, pair.Value >> 10)).Where(pair => pair.Item2 > 0)
            .OrderByDescending(pair => pair.Item2)];
    }

    /// <summary>What the C library's heaps hold: in use, and freed but kept.</summary>
    public static (long InUse, long Free, long Mapped) Heap()
    {
        var info = mallinfo2();
        return ((long)info.uordblks >> 20, (long)info.fordblks >> 20, (long)info.hblkhd >> 20);
    }

    private static List<Mapping> Read()
    {
        var mappings = new List<Mapping>();
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var range = fields[0].Split('-');
                mappings.Add(new Mapping(Convert.ToUInt64(range[0], 16), Convert.ToUInt64(range[1], 16),
                    fields.Length > 5 ? fields[5].Trim() : "", 0));
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                mappings[^1] = mappings[^1] with { Kilobytes = kilobytes };
            }
        }

        return mappings;
    }

    /// <summary>
    /// The collector reserves one long range and commits pieces of it, which the kernel lists as neighbouring
    /// mappings: those around the one that holds a new object.
    /// </summary>
    private static HashSet<int> Collector(List<Mapping> mappings, ulong address)
    {
        var found = mappings.FindIndex(mapping => address >= mapping.Start && address < mapping.End);
        var (first, last) = (found, found);
        while (first > 0 && mappings[first - 1] is { Name: "" } before && before.End == mappings[first].Start)
            first--;
        while (last + 1 < mappings.Count && mappings[last + 1] is { Name: "" } after
               && after.Start == mappings[last].End)
        {
            last++;
        }

        return found < 0 ? [] : [.. Enumerable.Range(first, last - first + 1)];
    }

    private static string KindOf(Mapping mapping)
    {
        var name = mapping.Name;
        if (name.Length == 0)
        {
            // The C library's extra heaps are reserved in aligned blocks of 64 MB.
            var size = (long)(mapping.End - mapping.Start);
            return mapping.Start % ArenaSize == 0 && size <= ArenaSize ? "C heaps of other threads" : "other anonymous";
        }

        if (name == "[heap]")
            return "C heap of the main thread";
        if (name.StartsWith('['))
            return name;
        if (name.StartsWith("/memfd:", StringComparison.Ordinal) || name.StartsWith("/dev/shm", StringComparison.Ordinal)
            || name.StartsWith("/SYSV", StringComparison.Ordinal))
        {
            return "shared with the X server";
        }

        if (name.StartsWith("/dev/", StringComparison.Ordinal))
            return name;
        var file = Path.GetFileName(name.Replace(" (deleted)", "", StringComparison.Ordinal));
        return file.Contains(".so", StringComparison.Ordinal) || file.EndsWith(".dll", StringComparison.Ordinal)
            ? "code: " + file
            : "file: " + file;
    }

    private static unsafe ulong AddressOf(object value) => (ulong)*(nint*)Unsafe.AsPointer(ref value);

    private static long StatusKilobytes(string field)
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line[field.Length..].Trim().Split(' ')[0]);
    }

    [LibraryImport("libc")]
    private static partial MallocInfo mallinfo2();


    private readonly record struct Mapping(ulong Start, ulong End, string Name, long Kilobytes);

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
