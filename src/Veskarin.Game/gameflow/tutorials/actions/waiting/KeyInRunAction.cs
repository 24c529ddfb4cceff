namespace Tovrin.Tutorials.Actions;

/// <summary>
/// A key that the lesson asks for in a run: the run stands still until the key goes down, so that the player has
/// read the balloon and is ready, and the balloon that asked goes once the key is let go.
/// </summary>
public sealed class KeyInRunAction : NonBlockingAction
{
    public InputControl control;

    /// <summary>The balloon that asks for the key.</summary>
    public TextAction? balloon;

    private bool mHolding;
    private bool mReady;
    private bool mPressed;

    /// <summary>The key went down once its balloon could be read, and the run goes on.</summary>
    public bool pressed => running && mPressed;

    public override void StartAction()
    {
        base.StartAction();
        (mReady, mPressed) = (false, false);
        mHolding = GameModeManager.CurrentGameModeType == GameModeType.Simulation;
        if (mHolding)
            TimeManager.Pause();
        InputManager.Subscribe(listen, ActionPriority.High);
    }

    public override void EndAction()
    {
        InputManager.UnSubscribe(listen, ActionPriority.High);
        letGo();
        base.EndAction();
    }

    private void listen()
    {
        if (!mPressed && !mReady)
        {
            // A press counts once the balloon that asks for it is there to read, and not one made before: a key
            // tapped, or still held, as the balloon comes in has to go down again.
            mReady = balloon?.balloon is not { } shown || shown.inFullView;
            mReady &= !InputManager.GetInput(control, InputEventType.HOLD);
        }
        else if (!mPressed && InputManager.GetInput(control, InputEventType.DOWN))
        {
            mPressed = true;
            letGo();
        }
        else if (mPressed && InputManager.GetInput(control, InputEventType.UP))
            balloon?.Finish();
    }

    private void letGo()
    {
        if (mHolding)
            TimeManager.UnPause();
        mHolding = false;
    }
}
