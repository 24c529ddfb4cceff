namespace Morlund.Platforms.UGC;

/// <summary>Who may see a published level.</summary>
public enum Visibility
{
    Public,
    FriendsOnly,
    Private,
}
