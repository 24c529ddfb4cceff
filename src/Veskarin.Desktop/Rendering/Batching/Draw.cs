namespace Veskarin.Desktop;

/// <summary>
/// A run of triangles with one state, in a buffer of their own or else in the frame's shared one; drawn once in the
/// given look, or once for each of the instances.
/// </summary>
internal record struct Draw(
    DrawState State, int FirstIndex, int Count, GeometryBuffer? Buffer, Look Look, InstanceRun Instances = default)
{
    public readonly bool IsInstanced => Instances.Count > 0;

    /// <summary>Whether the shared buffer's draw calls take this piece as they took the other.</summary>
    /// <remarks>A piece in a buffer of its own takes no corners there, wherever it lies and however it looks.</remarks>
    public readonly bool JoinsAs(in Draw other) => Buffer is null ? this == other : other.Buffer is not null;
}
