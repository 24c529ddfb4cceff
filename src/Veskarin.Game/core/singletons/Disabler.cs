namespace Tovrin;

/// <summary>Marks the root under which the main scene's managers live.</summary>
public sealed class Disabler : Component
{
    /// <summary>The top of the marked tree, while one is active.</summary>
    public static SceneObject? FindRoot() => Scene.Find<Disabler>()?.Owner.Root;
}
