namespace Tovrin;

/// <summary>The tags by which colliders are told apart.</summary>
public static class Tags
{
    public const string Map = "map";
    public const string Rider = "rider";
    public const string RopeItem = "ropeItem";
    public const string RopeHook = "ropeHook";
    public const string Rocks = "rocks";
    public const string Snowmobile = "snowmobile";
    public const string SnowmobileWheel = "SMwheel";
}
