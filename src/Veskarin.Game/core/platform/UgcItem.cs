namespace Morlund.Platforms.UGC;

/// <summary>A level to publish.</summary>
public sealed record UgcItem(
    string FolderPath, string Title, string Description, List<string> Tags, Texture? Thumbnail, Visibility Visibility);
