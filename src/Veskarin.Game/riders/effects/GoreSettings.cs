namespace Tovrin;

/// <summary>How much of an injury the riders show.</summary>
public enum GoreSettings
{
    None,
    Low,
    High,
}
