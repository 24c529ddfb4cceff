using BenchmarkDotNet.Attributes;

namespace Veskarin.Benchmarks;

/// <summary>The work of rebuilding a hilly mountain and the range behind it.</summary>
[MemoryDiagnoser]
public class TerrainBenchmarks
{
    private WindowlessHost host = null!;
    private TerrainEditMode tab = null!;

    [Params(60, 200, 400)]
    public int Width { get; set; }

    [GlobalSetup]
    public void RaiseMountain()
    {
        host = new WindowlessHost();
        GameStart.BeginWithoutLogos();
        host.RunFrames();
        host.RunUntil(() => GameModeManager.instance.ready, within: 30);

        List<Vector2> points =
            [.. Enumerable.Range(1, 7).Select(i => new Vector2(Width * i / 8f, 15 + 4 * i + i % 2 * 6))];
        tab = MapEditor.GetMode<TerrainEditMode>();
        tab.Load(
            new TerrainDataNew
            {
                endPosition = Width,
                downSlopeLockUsed = true,
                upSlopeSlopePoints = points,
                upSlopePointTypes = points.ConvertAll(_ => SlopePointType.Curve),
            },
            slopeEditOn: false);
    }

    [GlobalCleanup]
    public void Quit() => host.Dispose();

    /// <summary>The windowless stopwatch stands still, so the whole rebuild falls into the one call.</summary>
    [Benchmark]
    public void Rebuild()
    {
        tab.Redraw();
        host.RunFrames();
    }
}
