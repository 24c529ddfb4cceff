namespace Veskarin.Engine;

/// <summary>
/// A named node of a tree, with a transform and components. A new one is dormant: no hook runs until its tree is in
/// the scene, which is what lets content describe templates with the same calls.
/// </summary>
public sealed partial class SceneObject : ISceneThing
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool isSceneRoot;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent
    {
        get;
        private set
        {
            field = value;
            Transform.Parent = value?.Transform;
        }
    }

    /// <summary>How many of its running components hear of lasting trigger overlaps.</summary>
    internal int StayListeners { get; set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>Rises whenever a component is attached or taken off, so that a search of them can be kept.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>The components that the UI's layout looks for, once it has looked.</summary>
    internal UI.UiParts? UiParts { get; set; }

    /// <summary>0 to 31. Children do not inherit it; see <see cref="OnLayer"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (var i = 0; i < components.Count; i++)
                (components[i] as ILayerWatcher)?.OnLayerChanged();
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch, whatever its ancestors'.</summary>
    public bool IsSelfActive { get; private set; } = true;

    /// <summary>In the scene, switched on with all its ancestors, and not destroyed.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene => Root.isSceneRoot;

    /// <summary>True from the call that destroys it or an ancestor; it stays readable.</summary>
    public bool IsDestroyed { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Its place among its siblings, which is also the UI's draw order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Transform.ChildrenChanged();
        }
    }

    /// <summary>Makes it the last of its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes an empty object that is already in the scene, or under <paramref name="parent"/>.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) =>
        parent is null ? Scene.Add(new SceneObject(name)) : parent.Child(name);

    /// <summary>Attaches a component. On an active object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to a second object.");
        component.Owner = this;
        components.Add(component);
        ComponentsVersion++;
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        IsSelfActive = active;
        Activation.Refresh(this);
    }

    /// <summary>Moves it under another object, or with none to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        var pose = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var staysInScene = parent is null && IsInScene;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        parent?.Transform.ChildrenChanged();
        if (staysInScene)
            BecomeSceneRoot();

        if (keepWorldPose)
            Transform.RestoreWorldPose(pose.Position, pose.Rotation, pose.WorldScale);
        else
            Transform.Changed(MoveCause.Placed);

        if (parent is { IsDestroyed: true })
            Destroy();
        Activation.Refresh(this);
    }

    /// <summary>True for the object itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Disables it and its descendants now; they are gone at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed(Boot.Local<HookRunner>());
        Activation.Refresh(this);
    }

    public override string ToString() => Name;

    internal void Detach(Component component)
    {
        if (components.Remove(component))
            ComponentsVersion++;
    }

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        Scene.RootList.Add(this);
    }

    /// <summary>Updates <see cref="IsActive"/> down the tree and lists the components that this affects.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var active = IsSelfActive && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    internal void FinishDestruction()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RunDestroyHook();
        foreach (var component in components)
            component.FinishDestruction();
        IsGone = true;

        // Inside a destroyed tree the links stay, so that destruction hooks can still look around.
        if (Parent is not { IsDestroyed: true })
        {
            Unlink();
            Transform.Changed(MoveCause.Reparented);
        }
    }

    private void MarkDestroyed(HookRunner hooks)
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        hooks.Doom(this);
        foreach (var child in children)
            child.MarkDestroyed(hooks);
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.Transform.ChildrenChanged();
        Parent = null;
        Transform.ForgetHolder();
        if (isSceneRoot)
            Scene.RootList.Remove(this);
        isSceneRoot = false;
    }
}
