namespace Morlund.Platforms.UGC;

/// <summary>Who may see a published level.</summary>
public enum Visibility
{
    Public,
    FriendsOnly,
    Private,
}

/// <summary>A level to publish.</summary>
public sealed record UgcItem(
    string FolderPath, string Title, string Description, List<string> Tags, Texture? Thumbnail, Visibility Visibility);
