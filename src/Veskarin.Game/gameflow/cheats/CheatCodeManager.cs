using System.Collections.Frozen;

namespace Tovrin;

/// <summary>
/// Watches for the codes: each press that belongs to a code is remembered, and when the last presses hold a whole
/// code in a row, its action runs and the player is told. There is no time limit between presses.
/// </summary>
public sealed class CheatCodeManager : MorlBehaviour
{
    /// <summary>How many presses are remembered; a longer code can never be entered.</summary>
    public const int BufferSize = 16;

    public List<CheatCode> codes = [];
    public float maxTimeBetweenInputs = 0.5f;
    public float notificationDisplayTime = 5;
    public List<ButtonBinding> inputBuffer = new(BufferSize);

    /// <summary>What each action name does. A fixed list, so that a code's data can only ever run these.</summary>
    private static readonly FrozenDictionary<string, Action> Actions = new Dictionary<string, Action>
    {
        [nameof(UnlockAllLevels)] = UnlockAllLevels,
        [nameof(UnlockYoutuber01)] = UnlockYoutuber01,
        ["UnlockYoutuber02"] = static () => { },
        ["UnlockYoutuber03"] = static () => { },
        ["UnlockYoutuber04"] = static () => { },
        ["UnlockYoutuber05"] = static () => { },
    }.ToFrozenDictionary();

    public static void UnlockAllLevels() => OptionsPanel.Other_UnlockAllLevels();

    /// <summary>Every rider that comes after this is the champion.</summary>
    public static void UnlockYoutuber01() => ControllableObjectManager.instance.cheatMapItem = MapItemType.rider23;

    protected override void OnEnable() => InputManager.Subscribe(HandleInput, ActionPriority.High);

    protected override void OnDisable() => InputManager.UnSubscribe(HandleInput, ActionPriority.High);

    /// <summary>
    /// Only keys and controller buttons count: a click never does, nor anything typed into a text field, so that
    /// naming a level cannot enter a code.
    /// </summary>
    private void HandleInput()
    {
        if (codes.Count == 0 || !InputManager.InputDownThisFrame || TextEntry.Active)
            return;
        if (!Keyboard.AnyWentDown && InputManager.controller is not { inputDownThisFrame: true })
            return;

        if (pressedThisFrame() is not { } press)
            return;

        if (inputBuffer.Count >= BufferSize)
            inputBuffer.RemoveRange(0, inputBuffer.Count - BufferSize + 1);
        inputBuffer.Add(press);
        if (matchBuffer())
            inputBuffer.Clear();
    }

    /// <summary>The first binding of any code that went down this frame; at most one press counts a frame.</summary>
    private ButtonBinding? pressedThisFrame()
    {
        foreach (var cheat in codes)
        {
            foreach (var binding in cheat.code)
            {
                if (binding.Get(InputEventType.DOWN))
                    return binding;
            }
        }

        return null;
    }

    private bool matchBuffer()
    {
        foreach (var cheat in codes)
        {
            for (var start = 0; start <= inputBuffer.Count - cheat.code.Count; start++)
            {
                if (!matchesAt(cheat, start) || !Actions.TryGetValue(cheat.actionName, out var action))
                    continue;

                action();
                UIManager.GetUI<CheatCodeNotificationUI>().Show(cheat.unlockMessage, notificationDisplayTime);
                return true;
            }
        }

        return false;
    }

    private bool matchesAt(CheatCode cheat, int start)
    {
        for (var k = 0; k < cheat.code.Count; k++)
        {
            if (!inputBuffer[start + k].CompareControlForCheatCode(cheat.code[k]))
                return false;
        }

        return cheat.code.Count > 0;
    }
}
