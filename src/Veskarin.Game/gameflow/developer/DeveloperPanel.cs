namespace Tovrin.UI;

/// <summary>
/// The developer's panel on the scene's root: the tree of objects under the root as rows that fold and switch their
/// objects, and switches for clouds, fog, anti-aliasing and the replay recorder. A double tap of the controller's
/// left shoulder button shows and hides it.
/// </summary>
public sealed class DeveloperPanel : Component
{
    /// <summary>Objects deeper than this under the root get no row.</summary>
    public const int MaxDepth = 10;

    /// <summary>Set by the scene: only then is there a tree, and does the shoulder button open it.</summary>
    public bool active;

    public SceneObject? wholeThing;

    /// <summary>The column of rows; its first child is the row template.</summary>
    public SceneObject? itemParent;

    public Toggle? cloudsToggle;
    public Toggle? recorderToggle;
    public Toggle? fogToggle;
    public Toggle? aaToggle;

    /// <summary>Switched on and off beside the camera by the recorder's toggle.</summary>
    public KestrovaRecorder? recorder;

    /// <summary>
    /// The left shoulder button of every controller, with no game action of its own. A desktop reads no controller,
    /// so there F12 does the same.
    /// </summary>
    public readonly ButtonBinding debugPanelToggle = new(
        InputControl.None, SwitchControllerInput.L, PS4ControllerInput.L1, XboxOneControllerInput.LB)
    {
        keyboardButton = Key.F12,
    };

    private readonly Action mHandler;
    private TreeItemComponent? mTemplate;
    private SceneObject? mPristineRow;
    private int mMultisamples = 4;

    public DeveloperPanel() => mHandler = checkToggle;

    /// <summary>The row of the root, the top of the tree.</summary>
    public TreeItemComponent? rootRow => mTemplate;

    public bool isShowing => wholeThing is { IsSelfActive: true };

    /// <summary>Called by a row after it has shown or hidden its children.</summary>
    public void ChildStateUpdated()
    {
        if (active && isShowing && IsRunning)
            StartRoutine(recollectNextFrame());
    }

    /// <summary>Shows the panel when hidden, and hides it when shown.</summary>
    public void Flip()
    {
        if (wholeThing is null)
            return;
        if (isShowing)
        {
            wholeThing.SetActive(false);
            MenuItemController.EndPopup();
        }
        else
        {
            wholeThing.SetActive(true);
            MenuItemController.GiveMeNavigation(
                wholeThing, MenuItemController.InputMode.DPad | MenuItemController.InputMode.LeftStick
                | MenuItemController.InputMode.A);
        }
    }

    protected override void OnStart()
    {
        if (active && itemParent?.Children is [var first, ..] && first.Find<TreeItemComponent>() is { } template)
        {
            mPristineRow = first.CloneDormant();
            mTemplate = template;
            template.panel = this;
            template.Init(Owner, 0);
            walk(Owner, template, 1);
            connectSwitches();
        }

        wholeThing?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (active)
            InputManager.Subscribe(mHandler, ActionPriority.High);
    }

    protected override void OnDisable()
    {
        if (active)
            InputManager.UnSubscribe(mHandler, ActionPriority.High);
    }

    private void checkToggle()
    {
        if (debugPanelToggle.Get(InputEventType.DOUBLETAP, ignoreModifiers: true, ignoreUi: true))
            Flip();
    }

    private void walk(SceneObject shown, TreeItemComponent parentRow, int depth)
    {
        if (depth > MaxDepth)
            return;

        // The panel's own rows are not part of the tree that they show.
        foreach (var child in shown.Children.ToArray())
        {
            if (child == wholeThing)
                continue;
            var row = itemParent!.Adopt(mPristineRow!.CloneDormant()).Get<TreeItemComponent>();
            row.panel = this;
            row.Init(child, depth);
            parentRow.AddChild(row);
            walk(child, row, depth + 1);
        }
    }

    private void connectSwitches()
    {
        cloudsToggle?.SetSilently(CloudManager.instanceOrNull?.mobileFog.Enabled ?? true);
        cloudsToggle?.Changed += on =>
        {
            if (CloudManager.instanceOrNull is { } clouds)
                (on ? (Action)clouds.TurnOnClouds : clouds.TurnOffClouds)();
        };
        recorderToggle?.SetSilently(recorder is { Enabled: true });
        recorderToggle?.Changed += on =>
        {
            if (recorder.IsAlive())
                recorder.Enabled = on;
        };
        fogToggle?.SetSilently(Atmosphere.Current.FogEnabled);
        fogToggle?.Changed += on => Atmosphere.Current.FogEnabled = on;
        aaToggle?.SetSilently(Quality.Current.Multisamples >= 2);
        aaToggle?.Changed += switchAntiAliasing;
    }

    private void switchAntiAliasing(bool on)
    {
        var quality = Quality.Current;
        if (!on && quality.Multisamples >= 2)
            mMultisamples = quality.Multisamples;
        quality.Multisamples = on ? mMultisamples : 0;
    }

    private static IEnumerator<Wait> recollectNextFrame()
    {
        yield return Wait.Frame;
        MenuItemController.FindSelectables();
    }
}
