namespace Tovrin;

/// <summary>What this build of the game is.</summary>
public static class Constants
{
    public const string GAME_NAME = "Veskarin";
    public const int VERSION_NUMBER_MAJOR = 2;
    public const int VERSION_NUMBER_MINOR = 0;
    public const int VERSION_NUMBER_SUB = 150;
    public const int SAVE_VERSION = 3;
    public const string FILE_EXT = "vrx";

    public static string VERSION_NUMBER => $"{VERSION_NUMBER_MAJOR}.{VERSION_NUMBER_MINOR}.{VERSION_NUMBER_SUB:D2}";

    /// <summary>Whether the marketing and developer features are open: built with -p:Marketing=true.</summary>
#if MARKETING
    public static bool MARKETING => true;
#else
    public static bool MARKETING => false;
#endif
}
