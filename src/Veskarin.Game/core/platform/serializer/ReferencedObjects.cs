namespace Morlund.Platforms.IO;

/// <summary>The assets that the last saved file pointed at. An index into it means nothing in another run.</summary>
internal sealed class ReferencedObjects : List<object>;
