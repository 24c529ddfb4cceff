namespace Morlund.Settings;

/// <summary>One stored value, which converts only to its own kind.</summary>
internal sealed class GameSetting : IChoosesMembers
{
    // Stored as a plain 32-bit number, not as the serializer's 64-bit enumeration.
    [Saved] private readonly int type;
    [Saved] private readonly int intValue;
    [Saved] private readonly float floatValue;
    [Saved] private readonly string? stringValue;
    [Saved] private readonly bool boolValue;

    public GameSetting(int value) => (type, intValue) = ((int)GameSettingType.Int, value);

    public GameSetting(float value) => (type, floatValue) = ((int)GameSettingType.Float, value);

    public GameSetting(string? value) => (type, stringValue) = ((int)GameSettingType.String, value);

    public GameSetting(bool value) => (type, boolValue) = ((int)GameSettingType.Bool, value);

    public GameSettingType Type => (GameSettingType)type;

    public int AsInt => Type == GameSettingType.Int ? intValue : throw wrongKind("an int");

    public float AsFloat => Type == GameSettingType.Float ? floatValue : throw wrongKind("a float");

    public string? AsString => Type == GameSettingType.String ? stringValue : throw wrongKind("a string");

    public bool AsBool => Type == GameSettingType.Bool ? boolValue : throw wrongKind("a bool");

    public bool Writes(string member) =>
        member == nameof(type) || member.Equals($"{Type}Value", StringComparison.OrdinalIgnoreCase);

    private MorlException wrongKind(string wanted) => new($"Can't cast GameSetting of type {Type} to {wanted}");
}
