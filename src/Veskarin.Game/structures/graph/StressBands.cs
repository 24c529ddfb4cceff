namespace Tovrin.Builder;

/// <summary>The stress colours of one structure. Neighbouring bands overlap, so that a part does not flicker.</summary>
public sealed class StressBands(IReadOnlyList<GraphStressColourBand> bands, Gradient colourBlindGradient)
{
    public const int NoBand = -1;

    private readonly Material?[] mColourBlindMaterials = new Material?[bands.Count];

    /// <summary>The band for a stress, which is the previous one for as long as that holds it.</summary>
    public int GetForceMaterialId(int prevMaterialId, float currentNormForce)
    {
        var band = Math.Max(prevMaterialId, 0);
        while (band > 0 && currentNormForce < bands[band].lowerLimit)
            band--;
        while (band < bands.Count - 1 && currentNormForce > bands[band].upperLimit)
            band++;
        return band;
    }

    public Material? GetForceMaterialWithId(int id, bool colourBlind)
    {
        if (id < 0 || id >= bands.Count)
            return null;
        return colourBlind ? mColourBlindMaterials[id] ??= ColourBlindCopy(id) : bands[id].material;
    }

    private Material ColourBlindCopy(int id)
    {
        var copy = bands[id].material.Copy();
        copy.Name = $"{bands[id].material.Name} (colour blind)";
        copy.Color = colourBlindGradient.Evaluate(id / MathF.Max(1, bands.Count - 1)).WithAlpha(1);
        return copy;
    }
}
