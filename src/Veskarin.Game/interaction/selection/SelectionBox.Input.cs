/*
 * Turns input into selection through two handlers. inputControls is subscribed at low priority
 * while the component is enabled and reads clicks, select-all, cancel and the growth of a box;
 * highPriorityInput is subscribed by turning the box tool on, and starts a box where no candidate
 * lies under the pointer. Both work on Shared, where a set BoxStart means that a box is being
 * drawn. selectWithin applies the box to the candidates, and OnFrame only paints it.
 */
namespace Tovrin.Selection;

// The ways in which the player selects: clicks, the box tool and select-all.
public sealed partial class SelectionBox
{
    private const float BorderPixels = 2;

    public Color SelectionBoxFill = Color.White.WithAlpha(0.25f);
    public Color SelectionBoxBorder = Color.White;

    public static bool CanSelect
    {
        get => Shared.CanSelect;
        set
        {
            Shared.CanSelect = value;
            if (!value)
                StopBox();
        }
    }

    public static bool TutorialBlockSelection
    {
        get => Shared.TutorialBlocks;
        // Lifting the block turns CanSelect on, whatever it was before; setting the block turns it
        // off, which also ends a box in progress.
        set => CanSelect = !(Shared.TutorialBlocks = value);
    }

    /// <summary>True again in each input frame, unless build mode then claims the pointer.</summary>
    public static bool ObjectsCanBeSelected
    {
        get => Shared.ObjectsCanBeSelected;
        set => Shared.ObjectsCanBeSelected = value;
    }

    /// <summary>The box tool is on: a drag draws a box, and a right click adds or removes.</summary>
    public static bool SelectionTool => Shared.ToolOn;

    public static bool SelectionBoxStarted => Shared.BoxStart is not null;

    /// <summary>Switches the box tool, at most once a frame.</summary>
    public static void ToggleHighPriorityInput()
    {
        // A second call in the same frame would undo the first, so it is ignored.
        if (Shared.LastToggleFrame == Clock.FrameCount)
            return;

        Shared.LastToggleFrame = Clock.FrameCount;
        if (SelectionTool)
            DeactivateSelectionTool();
        else
            SubscribeToHighPriorityInput();
    }

    /// <summary>Turns the box tool on, in place of any building tool.</summary>
    public static void SubscribeToHighPriorityInput()
    {
        // Not marked as held by the key, so inputControls does not switch the tool off when it
        // finds the key up.
        turnToolOn(heldByKey: false);
        buildMode?.YieldToSelection();
    }

    public static void DeactivateSelectionTool()
    {
        StopBox();
        Shared.ToolOn = Shared.ToolHeldByKey = false;
        InputManager.UnSubscribe(highPriorityInput, ActionPriority.High);
    }

    public static void StopBox()
    {
        if (!SelectionBoxStarted)
            return;

        // Cleared before notify, so that code it reaches already finds SelectionBoxStarted false.
        Shared.BoxStart = null;
        notify();
    }

    protected override void OnEnable()
    {
        InputManager.Subscribe(inputControls, ActionPriority.Low);
        EventManager.StartListening(GameEvent.ShowUIPanel, StopBox);
    }

    protected override void OnDisable()
    {
        InputManager.UnSubscribe(inputControls, ActionPriority.Low);
        EventManager.StopListening(GameEvent.ShowUIPanel, StopBox);
        // Cleared directly, so that the StopBox call inside DeactivateSelectionTool finds no box
        // and does not notify.
        Shared.BoxStart = null;
        // Goes past the TutorialBlockSelection setter, which would turn CanSelect on.
        Shared.TutorialBlocks = ObjectsCanBeSelected = false;
        DeactivateSelectionTool();
    }

    protected override void OnFrame()
    {
        if (Shared.BoxStart is not { } start)
            return;

        Rect box = Rect.Between(start, InputManager.screenPosition);
        ScreenUtility.DrawScreenRect(box, SelectionBoxFill);
        ScreenUtility.DrawScreenRectBorder(box, BorderPixels, SelectionBoxBorder);
    }

    private static void turnToolOn(bool heldByKey)
    {
        InputManager.Subscribe(highPriorityInput, ActionPriority.High);
        (Shared.ToolOn, Shared.ToolHeldByKey) = (true, heldByKey);
    }

    private static void highPriorityInput()
    {
        CursorManager.AddCursor(CursorType.BUILDER_selectionbox);
        if (!InputManager.GetInput(InputControl.DrawAndBuild, ignoreModifiers: true))
            return;

        InputManager.UseControl();
        // Refills the list that selectWithin walks while the box is drawn. A press on a candidate
        // starts no box and is left to the click handling in readControls.
        Shared.Candidates.Find(Shared.Types);
        if (Shared.Candidates.UnderPointer() is null)
        {
            OutlineSystem.outlineColor = OutlineSystem.notConnected;
            Shared.BoxStart = InputManager.screenPosition;
        }
    }

    private static void inputControls()
    {
        State state = Shared;
        ObjectsCanBeSelected = true;
        // CanSelect can be set to true on its own while the tutorial still blocks, so both are
        // asked.
        if (state.Types.Count > 0 && CanSelect && !TutorialBlockSelection)
            readControls(state);

        // Asked as "not held", so that a release during a box, or while selecting is refused, is not missed.
        if (state.ToolHeldByKey && !SelectionBoxStarted
            && !InputManager.GetInput(InputControl.AdditiveSelection, InputEventType.HOLD, true, superOverride: true))
        {
            DeactivateSelectionTool();
        }
    }

    private static void readControls(State state)
    {
        // The key only borrows the pointer, so the tool or material in hand is still there afterwards.
        if (!SelectionTool && InputManager.GetInput(InputControl.AdditiveSelection, ignoreModifiers: true))
            turnToolOn(heldByKey: true);

        if (SelectionTool && InputManager.GetInput(InputControl.DrawAndBuild, InputEventType.CLICK))
        {
            InputManager.UseControl();
            click(adding: false);
        }

        // Comes before the box is applied below, so the frame of the release selects nothing more
        // through it.
        if (InputManager.WasReleased(InputControl.DrawAndBuild))
            StopBox();
        if (InputManager.GetInput(InputControl.SelectionBox, InputEventType.CLICK, ignoreUI: true))
            click(adding: SelectionTool);
        if (state.BoxStart is { } start)
            selectWithin(Rect.Between(start, InputManager.screenPosition));

        bool in2D = CameraControllerNew.CurrentCameraMode == CameraGameMode.twod;
        if (in2D && InputManager.GetInput(InputControl.SelectAll))
            Select(state.Candidates.Find(state.Types));

        // Cancel is asked for only while a box is drawn, which leaves the input to others the rest
        // of the time.
        if (SelectionBoxStarted && InputManager.Take(InputControl.CancelCurrentOperation, ignoreModifiers: true))
            StopBox();
    }

    private static void click(bool adding)
    {
        StopBox();
        if (!adding)
            Deselect(true);

        Shared.Candidates.Find(Shared.Types);
        ObjectInteraction? picked = Shared.Candidates.UnderPointer();
        // When adding, a click on a selected object removes it, and a click on another one adds
        // it. Over empty space, picked is null and is passed on as such.
        if (adding && IsSelected(picked))
            Deselect(picked);
        else
            Select(picked);
    }

    private static void selectWithin(Rect box)
    {
        bool in3D = CameraControllerNew.CurrentCameraMode == CameraGameMode.threed;
        foreach (ObjectInteraction obj in Shared.Candidates.All)
        {
            // The list may date from an earlier frame, so an object in it can have been destroyed
            // or become unselectable since.
            if (obj.IsDestroyed || !obj.Selectable)
                continue;

            bool isPart = obj.SelectedByCentre;
            // Runs again and again while the box is drawn, so Select is called repeatedly for the
            // same objects. In 3D, an object other than a part is dropped once the box no longer
            // covers it; in 2D, and for parts, shrinking the box deselects nothing.
            if (isPart ? ScreenUtility.Shows(box, obj.Transform.Position) : box.Overlaps(obj.GetScreenRect()))
                Select(obj);
            else if (in3D && !isPart)
                Deselect(obj);
        }
    }
}
