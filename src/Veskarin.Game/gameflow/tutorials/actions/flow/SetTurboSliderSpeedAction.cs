namespace Tovrin.Tutorials.Actions;

/// <summary>Sets the carpet speed slider, and with it every built carpet's speed, as the step ends.</summary>
public sealed class SetTurboSliderSpeedAction : NonBlockingAction
{
    public float speed;

    public override void EndAction()
    {
        // A lesson left before this step must leave the player's carpets as they were.
        bool reached = running;
        base.EndAction();
        if (reached)
            UIManager.GetUI<DefaultToolbox>().turboSpeedJumpToolbox.SetSpeed(speed);
    }
}
