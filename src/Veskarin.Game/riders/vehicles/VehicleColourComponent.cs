namespace Tovrin;

/// <summary>Marks the part of a vehicle's model that is painted to match its rider.</summary>
public sealed class VehicleColourComponent : Component
{
    public int materialIndex;

    public void SetColour(Material material)
    {
        var renderer = Get<Renderer>();
        Material[] materials = [.. renderer.SharedMaterials];
        materials[materialIndex] = material;
        renderer.SharedMaterials = materials;
    }
}
