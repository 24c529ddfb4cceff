/// <summary>What a level's title must be to name the file that is published.</summary>
public static class PublishedTitle
{
    /// <summary>
    /// A title names a file in the level folder, so it may not reach out of it: no separator, no "..", and
    /// something left once the characters that no file name may hold are replaced.
    /// </summary>
    public static bool IsUsable(string title)
    {
        if (title.Contains('/') || title.Contains('\\') || title.Contains(".."))
            return false;
        var sanitised = PlatformManager.SanitiseFilename(title.Trim());
        return sanitised.Any(char.IsLetterOrDigit);
    }
}
