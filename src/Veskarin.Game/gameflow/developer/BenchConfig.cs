using System.Globalization;

namespace Morlund;

/// <summary>
/// What a benchmark file asks for: "key = value" lines, "#" for comments. Numbers are read with a point, whatever the
/// machine's language; one that does not read keeps its default, and unknown keys and odd lines are passed over.
/// </summary>
public sealed class BenchConfig
{
    public string level = "Balancing Act";
    public string campaign = "Campaigns/Build Ski Lifts Campaign";
    public float settle = 5;
    public float duration = 40;
    public int repeat = 1;
    public bool screenshots;
    public List<PerfBenchmark.Variant> variants = [];

    public static BenchConfig Parse(IEnumerable<string> lines)
    {
        var config = new BenchConfig();
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            var equals = line.IndexOf('=');
            if (line.Length == 0 || line.StartsWith('#') || equals < 0)
                continue;
            var (key, value) = (line[..equals].Trim(), line[(equals + 1)..].Trim());
            switch (key)
            {
                case "level": config.level = value; break;
                case "campaign": config.campaign = value; break;
                case "settle": config.settle = Number(value, config.settle); break;
                case "duration": config.duration = Number(value, config.duration); break;
                case "repeat": config.repeat = Math.Max(1, (int)Number(value, config.repeat)); break;
                case "screenshots": config.screenshots = value is "1" or "true"; break;
                case "variant": config.variants.Add(Variant(value)); break;
            }
        }

        if (config.variants.Count == 0)
            config.variants.Add(new PerfBenchmark.Variant("baseline"));
        return config;
    }

    /// <summary>A number with a point as its decimal separator, or the fallback.</summary>
    public static float Number(string text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    /// <summary>"name | key=value | ...": a setting whose "=" comes first, or that has none, is left out.</summary>
    private static PerfBenchmark.Variant Variant(string text)
    {
        var parts = text.Split('|');
        var variant = new PerfBenchmark.Variant(parts[0].Trim());
        foreach (var part in parts.Skip(1))
        {
            var setting = part.Trim();
            var equals = setting.IndexOf('=');
            if (equals > 0)
                variant.values[setting[..equals].Trim()] = setting[(equals + 1)..].Trim();
        }

        return variant;
    }
}
