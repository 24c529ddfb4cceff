namespace Tovrin.Sandbox;

/// <summary>The trigger of a star.</summary>
public sealed class Star : Collectable
{
    protected override void Collected()
    {
        SoundEngineManager.PostEvent("Play_Star_Collect", Owner);
        CollectStars.StarCollected();
    }
}
