namespace Tovrin.Tutorials.Actions;

/// <summary>A step whose widget slides in from a side, and out the same way.</summary>
public abstract class AnimatedUIAction : UIAction
{
    public AnimationType animationType;
}
