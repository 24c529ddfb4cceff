namespace Tovrin.Simulation;

/// <summary>The camera that the player has chosen for a run.</summary>
public enum SimulationCamera
{
    threeD,
    follow,
    firstPerson,
}
