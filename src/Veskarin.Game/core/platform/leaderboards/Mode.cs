namespace Morlund.Platforms.Leaderboards;

/// <summary>Which entries a range of ranks counts over.</summary>
public enum Mode
{
    Global,
    GlobalAroundUser,
    Friends,
}
