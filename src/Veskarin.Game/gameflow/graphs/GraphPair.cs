namespace Tovrin.UIGraph;

/// <summary>A series: the x and y values and the names of their axes. The lists are copied.</summary>
public sealed class GraphPair(string xName, string yName, IEnumerable<float> x, IEnumerable<float> y)
{
    public string xName = xName;
    public string yName = yName;
    public List<float> x = [.. x];
    public List<float> y = [.. y];
}
