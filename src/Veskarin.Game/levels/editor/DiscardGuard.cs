namespace Tovrin.Sandbox;

/// <summary>Asks the player before anything drops edits that no file holds.</summary>
public sealed class DiscardGuard : Component
{
    public LanguageKey question = null!;

    private static YesNoDialog Dialog => UIManager.GetUI<YesNoDialog>();

    private static bool HasEdits => CurrentLevel.settings.hasUnsavedChanges;

    /// <summary>Leaving the editor hands the edits to the level, which is of use only if that saves itself.</summary>
    private static bool LeavingLosesEdits => HasEdits && !CurrentLevel.record.savesItself;

    /// <summary>For putting another map in the editor.</summary>
    public void BeforeReplacing(Action replace) => AskIf(HasEdits, replace);

    /// <summary>For going to another part of the game.</summary>
    public void BeforeLeaving(Action leave) => AskIf(LeavingLosesEdits, leave);

    protected override void OnEnable() => Lifecycle.CloseHandler = BeforeClosing;

    protected override void OnDisable() => Lifecycle.CloseHandler = null;

    private void BeforeClosing()
    {
        // A player who insists, or who cannot answer, must still be able to close the window.
        var canAsk = GameModeManager.instance.ready && !InputManager.ignoreInput && Dialog.CurrentState != UIState.show;
        var editing = GameModeManager.CurrentGameModeType == GameModeType.MapEditor;
        AskIf(canAsk && (editing ? HasEdits : LeavingLosesEdits), Lifecycle.RequestQuit);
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
