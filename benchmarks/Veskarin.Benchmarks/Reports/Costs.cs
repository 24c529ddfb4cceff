/*
 * Collects the costs of frames in a list and boils them down to one number for whichever figure
 * the caller picks.
 */
namespace Veskarin.Benchmarks;

/// <summary>A stretch of frames.</summary>
internal sealed class Costs : List<Cost>
{
    public static Costs OfFrames(int count, float secondsEach) =>
        [.. Enumerable.Range(0, count).Select(_ => Cost.OfFrame(secondsEach))];

    public double Mean(Func<Cost, double> figure) => this.Average(figure);

    public double Median(Func<Cost, double> figure) => Percentile(50, figure);

    /// <summary>
    /// Takes a frame's own value, with no interpolation: of 200 frames, 95 picks index 190 in
    /// rising order. The list must not be empty and the percent must stay under 100.
    /// </summary>
    public double Percentile(int percent, Func<Cost, double> figure) =>
        this.Select(figure).Order().ElementAt(Count * percent / 100);
}
