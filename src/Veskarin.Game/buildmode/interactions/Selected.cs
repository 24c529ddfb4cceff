namespace Tovrin.Builder;

/// <summary>A boot's list of the selected objects of one kind.</summary>
internal sealed class Selected<T> : List<T>;
