/*
 * Wraps a model in a new mesh renderer and passes it to the owner's own With.
 */
namespace Veskarin.Engine.Drawing;

/// <summary>Dresses objects in models.</summary>
public static class ModelExtensions
{
    public static SceneObject With(this SceneObject owner, Model model) => owner.With(new MeshRenderer(model));
}
