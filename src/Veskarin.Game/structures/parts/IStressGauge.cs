namespace Tovrin.Builder;

/// <summary>What hears how hard each part is pulled, on every step of a run.</summary>
public interface IStressGauge
{
    /// <summary>The part's stress, as a share of what it can bear.</summary>
    void ReportForce(float normForce);

    /// <summary>The pull on a rope chain, in the physics' own units of force.</summary>
    void ReportRopeForce(float tension);
}
