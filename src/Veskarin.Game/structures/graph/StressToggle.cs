namespace Tovrin.Builder;

/// <summary>Makes a button switch the stress colours, and keeps it lit while they are on.</summary>
public sealed class StressToggle : Component
{
    protected override void OnCreate() => Get<Button>().Clicked += Graph.ForceIndicatorToggle;

    protected override void OnFrame() => Get<Button>().Lit = Graph.forceIndication;
}
