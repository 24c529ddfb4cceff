namespace Tovrin.Objectives;

/// <summary>The objectives of a level, as its file holds them.</summary>
public sealed class ObjectiveSave
{
    public List<ObjectiveData> objectives = [];

    public ObjectiveSave()
    {
    }

    public ObjectiveSave(ObjectiveSave other) => objectives = [.. other.objectives];
}
