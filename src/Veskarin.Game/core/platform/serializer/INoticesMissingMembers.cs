namespace Morlund.Platforms.IO;

/// <summary>
/// A record for which a member that the file does not hold matters: its default would pass for a real value, as a
/// place at the origin does. The reader names each such member once the record's own entries are read.
/// </summary>
public interface INoticesMissingMembers
{
    void Missing(string member);
}
