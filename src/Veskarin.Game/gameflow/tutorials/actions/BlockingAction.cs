namespace Tovrin.Tutorials.Actions;

/// <summary>An action that holds the timeline until the player has done something.</summary>
public abstract class BlockingAction : Action
{
    public sealed override bool blocksTime => true;
}
