namespace Morlund.Settings;

/// <summary>One stored value, which converts only to its own kind.</summary>
internal sealed class GameSetting : IChoosesMembers, INoticesMissingMembers
{
    // Stored as a plain 32-bit number, not as the serializer's 64-bit enumeration.
    [Saved] private readonly int type;
    [Saved] private readonly int intValue;
    [Saved] private readonly float floatValue;
    [Saved] private readonly string? stringValue;
    [Saved] private readonly bool boolValue;

    /// <summary>
    /// False for a value read from the file until the game first asks for it. The file may have it as a kind that the
    /// game never reads it as, which is the file's fault, not the caller's.
    /// </summary>
    private bool mOwnKind;

    public GameSetting(int value) => (type, intValue, mOwnKind) = ((int)GameSettingType.Int, value, true);

    public GameSetting(float value) => (type, floatValue, mOwnKind) = ((int)GameSettingType.Float, value, true);

    public GameSetting(string? value) => (type, stringValue, mOwnKind) = ((int)GameSettingType.String, value, true);

    public GameSetting(bool value) => (type, boolValue, mOwnKind) = ((int)GameSettingType.Bool, value, true);

    public GameSettingType Type => (GameSettingType)type;

    /// <summary>Set when the file lacked its kind or its value, which would otherwise read as zero.</summary>
    public bool LacksValue { get; private set; }

    /// <summary>
    /// Whether the value stands for its key when <paramref name="kind"/> is asked for, so that another kind is the
    /// caller's mistake and throws. Only a value from the file that the first question finds of another kind does not.
    /// </summary>
    public bool Answers(GameSettingType kind) => mOwnKind = mOwnKind || Type == kind;

    public int AsInt => Type == GameSettingType.Int ? intValue : throw wrongKind("an int");

    public float AsFloat => Type == GameSettingType.Float ? floatValue : throw wrongKind("a float");

    public string? AsString => Type == GameSettingType.String ? stringValue : throw wrongKind("a string");

    public bool AsBool => Type == GameSettingType.Bool ? boolValue : throw wrongKind("a bool");

    public bool Writes(string member) =>
        member == nameof(type) || member.Equals($"{Type}Value", StringComparison.OrdinalIgnoreCase);

    void INoticesMissingMembers.Missing(string member) => LacksValue |= Writes(member);

    private MorlException wrongKind(string wanted) => new($"Can't cast GameSetting of type {Type} to {wanted}");
}
