namespace Tovrin;

/// <summary>A sequence of keys or controller buttons, what it does, and what the player is told.</summary>
public sealed class CheatCode : Asset
{
    /// <summary>The presses, first first. A code longer than the manager's memory can never be entered.</summary>
    public List<ButtonBinding> code = [];

    /// <summary>One of the manager's actions; a code whose action is unknown is passed over.</summary>
    public string actionName = "";

    public LanguageKey unlockMessage = new();
}
