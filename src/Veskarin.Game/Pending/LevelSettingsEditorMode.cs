/*
 * Keeps style settings per instance, while the static options return fixed values whatever is
 * assigned. The sun and clouds are looked up by name at each read, and either may be null.
 */
namespace Tovrin;

public sealed class LevelSettingsEditorMode
{
    public StyleSettings styleSettings = new();
    public int GetResourceMax(GraphItemType type) => -1;
    public static bool snowLayer { get => true; set { } }
    public static bool lightsOnHut { get => false; set { } }
    public static bool night { get => false; set { } }
    public static TreeMaterials? treeMaterials { get => null; set { } }
    public static SceneObject? currentSun { get => Scene.FindObject("Sun"); set { } }
    public static SceneObject? currentClouds { get => Scene.FindObject("Clouds"); set { } }
}
