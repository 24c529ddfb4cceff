namespace Veskarin.Engine;

/// <summary>A named list of assets in a stable order, made when it is first opened.</summary>
public sealed class Catalogue : Asset
{
    private readonly Func<IEnumerable<object>> list;

    public Catalogue(string name, Func<IEnumerable<object>> list)
    {
        Name = name;
        this.list = list;
    }

    public IReadOnlyList<object> Assets => field ??= [.. list()];

    /// <summary>Builds every template in it, so that no later frame has to. Yields the progress after each.</summary>
    public IEnumerable<float> Prepare()
    {
        for (var i = 0; i < Assets.Count; i++)
        {
            _ = (Assets[i] as Template)?.Root;
            yield return (i + 1f) / Assets.Count;
        }
    }
}
