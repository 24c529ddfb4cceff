namespace Tovrin.Sandbox;

/// <summary>A placed medal, which the medal objective counts for as long as it is on the map.</summary>
public sealed class MedalMapItem : MapItem
{
    public override void OnBeingPlaced(bool loaded)
    {
        CollectMedals.IncreaseMedalCount(this);
        base.OnBeingPlaced(loaded);
    }

    public override void Delete()
    {
        CollectMedals.DecreaseMedalCount(this);
        base.Delete();
    }
}
