namespace Tovrin.Tutorials.Actions;

/// <summary>A step that shows something over its span and may dim the screen behind it. It never holds the timeline.</summary>
public class UIAction : NonBlockingAction
{
    public bool dimScreen;
    public Color blockColour = Color.Black.WithAlpha(0.5f);

    public override void StartAction()
    {
        base.StartAction();
        if (dimScreen)
        {
            TutorialManager.fade.Color = blockColour;
            TutorialManager.fade.Enabled = true;
        }

        clearToProceed();
    }

    public override void EndAction()
    {
        // Only a dimming of its own: another step may be dimming now.
        if (running && dimScreen)
            TutorialManager.fade.Enabled = false;
        base.EndAction();
    }
}
