namespace Tovrin;

public sealed class InGameMapItemEditor
{
    public static InGameMapItemEditor instance => new();
    public void DeleteItem(MapItem item) { }
    public void RemoveItem(MapItem item) { }
}
