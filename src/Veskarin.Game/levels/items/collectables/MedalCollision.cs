/*
 * Plays a sound and reports to CollectMedals when the base class accepts a visitor.
 */
namespace Tovrin.Sandbox;

/// <summary>The trigger of a medal.</summary>
public sealed class MedalCollision : Collectable
{
    protected override void Collected()
    {
        SoundEngineManager.PostEvent("Play_Medal_Collect", Owner);
        CollectMedals.MedalCollected();
    }
}
