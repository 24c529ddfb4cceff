namespace Morlund.Extensions;

/// <summary>Putting scene objects in order.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Sorts in place from left to right, and from low to high where two are level. Ties stay put.</summary>
    public static SceneObject[] SortXLow2High(this SceneObject[] objects)
    {
        objects.OrderBy(each => each.Transform.Position.X).ThenBy(each => each.Transform.Position.Y).ToList()
            .CopyTo(objects);
        return objects;
    }
}
