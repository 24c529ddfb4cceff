namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Sets the carpet speed slider, and with it every built carpet's speed, as the timeline passes the step's end. A
/// lesson that is left before then leaves the player's carpets as they were.
/// </summary>
public sealed class SetTurboSliderSpeedAction : NonBlockingAction
{
    public float speed;

    public override void EndAction()
    {
        bool passed = running && TutorialManager.Active;
        base.EndAction();
        if (passed)
            UIManager.GetUI<DefaultToolbox>().turboSpeedJumpToolbox.SetSpeed(speed);
    }
}
