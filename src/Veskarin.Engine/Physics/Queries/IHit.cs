namespace Veskarin.Engine.Physics;

/// <summary>Something that a cast met, at a distance along its way.</summary>
internal interface IHit
{
    float Distance { get; }
}
