namespace Tovrin.Sandbox;

/// <summary>A placed star, which the star objective counts for as long as it is on the map.</summary>
public sealed class StarMapItem : MapItem
{
    public Star star = null!;

    public override void OnBeingPlaced(bool loaded)
    {
        CollectStars.IncreaseStarCount(this);
        star.BeginParticles();
        base.OnBeingPlaced(loaded);
    }

    public override void Delete()
    {
        CollectStars.DecreaseStarCount(this);
        base.Delete();
    }
}
