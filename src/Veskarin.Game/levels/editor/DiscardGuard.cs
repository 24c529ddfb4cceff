namespace Tovrin.Sandbox;

/// <summary>Asks the player before anything drops edits that no file holds.</summary>
public sealed class DiscardGuard : Component
{
    public LanguageKey question = null!;

    private static YesNoDialog Dialog => UIManager.GetUI<YesNoDialog>();

    private static bool Asking => Dialog.CurrentState == UIState.show
        || UIManager.GetUI<OkayDialog>().CurrentState == UIState.show;

    private static Level level => CurrentLevel.record;

    private static bool HasEdits => CurrentLevel.settings.hasUnsavedChanges;

    /// <summary>
    /// Leaving the editor hands the edits to the level, which is of use only if that saves itself, and can.
    /// </summary>
    private static bool LeavingLosesEdits => HasEdits && (!level.savesItself || level.saveFailed);

    /// <summary>For putting another map in the editor.</summary>
    public void BeforeReplacing(Action replace) => WriteFirst(() => AskIf(HasEdits, replace));

    /// <summary>For going to another part of the game.</summary>
    public void BeforeLeaving(Action leave)
    {
        GameModeManager.KeepWorkOfCurrentMode();
        WriteFirst(() => AskIf(LeavingLosesEdits, leave));
    }

    protected override void OnEnable() => Lifecycle.CloseHandler = BeforeClosing;

    protected override void OnDisable() => Lifecycle.CloseHandler = null;

    private void BeforeClosing()
    {
        // A player who insists, or who cannot answer, must still be able to close the window.
        var canAsk = GameModeManager.instance.ready && !InputManager.ignoreInput && !Asking;
        if (!canAsk)
        {
            Lifecycle.RequestQuit();
            return;
        }

        var editing = GameModeManager.CurrentGameModeType == GameModeType.MapEditor;

        // What the tabs hold is not written at quit unless the editor is left first, so only the build joins here.
        if (!editing)
            GameModeManager.KeepWorkOfCurrentMode();
        WriteFirst(() => AskIf(editing ? HasEdits : LeavingLosesEdits, Lifecycle.RequestQuit));
    }

    /// <summary>
    /// A level that saves itself is written before it is left rather than after, so that a failure can be told
    /// while its edits are still on screen. The failure leaves it unsaved, so the player is then asked.
    /// </summary>
    private static void WriteFirst(Action ask)
    {
        if (!level.savesItself || CurrentLevel.AutoSave(afterTelling: ask))
            ask();
    }

    private void AskIf(bool editsAtStake, Action proceed)
    {
        if (editsAtStake)
            Dialog.Show(question.Get(), () => StartRoutine(OnceTheDialogHasGone(proceed)));
        else
            proceed();
    }

    /// <summary>Closing, the dialog brings back the panel that it covered, whatever has happened meanwhile.</summary>
    private static IEnumerator<Wait> OnceTheDialogHasGone(Action proceed)
    {
        yield return Wait.Frame;
        proceed();
    }
}
