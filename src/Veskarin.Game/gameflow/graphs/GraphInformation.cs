/*
 * Works out a series' ranges once, on construction; later changes to the lists in data do not
 * reach them.
 */
namespace Tovrin.UIGraph;

/// <summary>A named series with the ranges of its values, or with a y range fixed by the caller.</summary>
public sealed class GraphInformation
{
    public readonly string name;
    public readonly GraphPair data;
    public readonly int dataPoints;
    public readonly float xMin, xMax, xRange;
    public readonly float yMin, yMax, yRange;

    /// <summary>
    /// Y values 2, 5 and 3 give yMin 2, yMax 5 and yRange 3.
    /// </summary>
    public GraphInformation(string name, GraphPair data)
        : this(name, data, min(data.y), max(data.y))
    {
    }

    public GraphInformation(string name, GraphPair data, float yMin, float yMax)
    {
        (this.name, this.data, dataPoints) = (name, data, data.x.Count);
        (xMin, xMax) = (min(data.x), max(data.x));
        // Zero for an empty series or a single point.
        xRange = xMax - xMin;
        (this.yMin, this.yMax) = (yMin, yMax);
        yRange = yMax - yMin;
    }

    /// <summary>
    /// Min would throw on an empty list.
    /// </summary>
    private static float min(List<float> values) => values.Count == 0 ? 0 : values.Min();

    private static float max(List<float> values) => values.Count == 0 ? 0 : values.Max();
}
