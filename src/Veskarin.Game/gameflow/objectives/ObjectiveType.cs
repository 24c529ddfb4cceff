namespace Tovrin.Objectives;

/// <summary>The kinds of objective. A saved record finds its objective by this value.</summary>
public enum ObjectiveType
{
    Budget,
    RiderToTop,
    RiderDeath,
    Structure,
    Medal,
    Trophy,
    Stars,
}
