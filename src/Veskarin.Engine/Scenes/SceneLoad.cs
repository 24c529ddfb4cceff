namespace Veskarin.Engine;

/// <summary>A scene on its way in: built dormant in one frame, and swapped in once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that waits only for its activation.</summary>
    public const float Ready = 0.9f;

    private readonly SceneTemplate scene;
    private SceneObject[]? built;

    internal SceneLoad(SceneTemplate scene) => this.scene = scene;

    public string Name => scene.Name;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : built is null ? 0 : Ready;

    /// <summary>Answers the new trees when it is time to swap them in.</summary>
    internal SceneObject[]? Advance()
    {
        built ??= scene.Build();
        IsDone = AllowActivation;
        return IsDone ? built : null;
    }
}
