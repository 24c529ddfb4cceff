namespace Tovrin.Simulation;

/// <summary>Holds the on-screen rider controls, in runs that have a rider.</summary>
public sealed class RiderControlPanel : UIHideShowElement;
