namespace Tovrin;

public sealed class BuildEditMode
{
    public bool editing => false;
    public void ReloadItemsTab() { }
}
