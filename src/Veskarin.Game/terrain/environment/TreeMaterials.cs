namespace Tovrin.Environment;

/// <summary>How trees look in one weather.</summary>
public sealed class TreeMaterials
{
    public Material bark = new();
    public Material leaves = new();
}
