namespace Tovrin.Tutorials.Actions;

/// <summary>An action that only acts over its span.</summary>
public abstract class NonBlockingAction : Action
{
    public override bool blocksTime => false;
}
