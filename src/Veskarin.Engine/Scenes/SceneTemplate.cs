namespace Veskarin.Engine;

/// <summary>The recipe of a scene. Its trees are created in the order in which the recipe lists them.</summary>
public sealed class SceneTemplate : Asset
{
    private readonly Func<SceneObject[]> build;

    public SceneTemplate(string name, Func<SceneObject[]> build)
    {
        Name = name;
        this.build = build;
    }

    internal SceneObject[] Build() => build();
}
