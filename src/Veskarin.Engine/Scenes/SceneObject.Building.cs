namespace Veskarin.Engine;

// The chained calls with which content describes a tree, and the copying of one.
public sealed partial class SceneObject
{
    /// <summary>Makes and answers an empty child at this object's origin.</summary>
    public SceneObject Child(string name) => Adopt(new SceneObject(name));

    /// <summary>Takes a child, which keeps its local pose, and answers the child.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            Adopt(child);
        return this;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float x = 0, float y = 0, float z = 0)
    {
        Transform.LocalEuler = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float factor) => Scaled(factor, factor, factor);

    public SceneObject Scaled(float x, float y, float z)
    {
        Transform.LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject OnLayer(int layer, bool withChildren = false)
    {
        Layer = layer;
        for (var i = 0; withChildren && i < children.Count; i++)
            children[i].OnLayer(layer, withChildren);
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>
    /// A dormant copy of the tree, to be changed before it enters the scene. See <see cref="ClonedAttribute"/>.
    /// </summary>
    public SceneObject CloneDormant() => Cloner.Clone(this);

    /// <summary>
    /// A copy in the scene: under a parent with the same local pose, else at the top with the same world pose.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.Adopt(CloneDormant());
        var clone = CloneDormant();
        if (Parent is not null)
            clone.Transform.RestoreWorldPose(Transform.Position, Transform.Rotation, Transform.WorldScale);
        return Scene.Add(clone);
    }

    /// <summary>A copy in the scene that already has the given world pose when its creation hooks run.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var clone = CloneDormant();
        clone.Transform.LocalPosition = parent?.Transform.WorldToLocal(position) ?? position;
        clone.Transform.LocalRotation = parent?.Transform.WorldToLocal(rotation) ?? rotation;
        return parent?.Adopt(clone) ?? Scene.Add(clone);
    }
}
