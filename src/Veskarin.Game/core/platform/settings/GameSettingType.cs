namespace Morlund.Settings;

/// <summary>The kind of value that a setting holds.</summary>
public enum GameSettingType
{
    Int,
    Float,
    String,
    Bool,
}
