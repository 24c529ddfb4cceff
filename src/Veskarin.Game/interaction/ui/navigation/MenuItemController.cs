/*
 * Keeps a selection that a controller moves among a panel's controls. GiveMeNavigation finds or
 * makes the MenuItemState of a root, and moveTo makes it current, rebuilds its grid and subscribes
 * inputEvents. From then on inputEvents does the pending scroll, steers, submits the selected
 * control and backs out of an open dropdown, in that order. Select hovers the new control and asks
 * for the scroll, which waits for the next inputEvents. ClearHistory drops the selection and
 * states in use and ends the subscription, so a panel must call GiveMeNavigation again after it.
 */
namespace Tovrin.UI;

/// <summary>
/// Lets a game controller walk the controls of the shown panel. To select a control is to hover it, so it reacts
/// exactly as to a pointer. Nothing here does anything while no controller is active.
/// </summary>
public sealed class MenuItemController : Singleton<MenuItemController>
{
    public float minNavigationRepeatSpacing = 0.2f;

    private readonly Dictionary<SceneObject, MenuItemState> mStateLookup = [];
    /// <summary>
    /// Holds the entries of the open dropdown, apart from the panel's own grid, whose position is
    /// thus still there when the dropdown closes.
    /// </summary>
    private readonly NavigationGrid mDropdownGrid = new();
    private readonly NavigationInput mInput = new();
    private readonly Listeners mListeners = new();
    private MenuItemState? mCurrentState;
    private MenuItemState? mPrevState;
    private SceneObject? mSelectedItem;
    private Dropdown? mOpenDropdown;
    private bool mIsSubscribed;
    private bool mNavigationSentLastFrame;
    private bool mScrollRectUpdateNeeded;
    private float mLastNavigationSentAt;

    [Flags]
    public enum InputMode
    {
        DPad = 1,
        LeftStick = 2,
        RightStick = 4,

        /// <summary>Confirming with the menu's select control.</summary>
        A = 8,
        Everything = 15,
    }

    /// <summary>What was last hovered, by a pointer or by navigation.</summary>
    public static SceneObject? currentlySelectedItem
    {
        get => instance.mSelectedItem.OrNull();
        set => instance.mSelectedItem = value;
    }

    public static bool inDropdown => active?.mOpenDropdown != null;

    private static MenuItemController? active => InputManager.ControllerActive ? instance : null;

    private static Control? currentControl => currentlySelectedItem?.FindInParents<Control>();

    /// <summary>Hands navigation to the controls under a root. A popup remembers what it interrupts.</summary>
    public static void GiveMeNavigation(SceneObject root, InputMode mode = InputMode.Everything, bool popup = false)
    {
        if (active is not { } self)
            return;
        // One level is remembered: a second popup replaces what the first had interrupted, and a
        // call that is not for a popup forgets it, after which EndPopup clears everything.
        self.mPrevState = popup ? self.mCurrentState : null;
        // A root seen before keeps the mode it was first given, whatever is passed now, and its
        // grid's last position.
        if (!self.mStateLookup.TryGetValue(root, out var state))
            self.mStateLookup[root] = state = new MenuItemState(root, mode, new NavigationGrid());
        self.moveTo(state);
    }

    public static void EndPopup()
    {
        if (active?.mPrevState is { } previous)
            instance.moveTo(previous);
        else
            ClearHistory();
    }

    protected override void OnEnable() => mListeners.On(GameEvent.GameModeChanged, ClearHistory);

    protected override void OnDisable() => mListeners.Stop();

    public static void ClearHistory()
    {
        if (active is not { } self)
            return;
        (self.mCurrentState, self.mPrevState, self.mOpenDropdown, self.mSelectedItem) = (null, null, null, null);
        UnSubscribeFromInputs();
        UiEvents.Select(null);
    }

    public static void UnSubscribeFromInputs()
    {
        if (active is not { mIsSubscribed: true } self)
            return;
        InputManager.UnSubscribe(self.inputEvents, ActionPriority.High);
        self.mIsSubscribed = false;
    }

    public static void Select(Control? control, bool setIndex = false)
    {
        if (active is not { } self || !control.IsAlive())
            return;
        UiEvents.Hover(self.mSelectedItem = control.Owner);
        // Steering leaves setIndex false, since GetInDirection has already moved the grid. A
        // caller that picks a control in another way passes true, or the next step would start
        // from the old position.
        if (setIndex)
            self.mCurrentState?.grid.MoveTo(control);
        self.mScrollRectUpdateNeeded = true;
    }

    public static bool SelectFirst()
    {
        var first = active?.mCurrentState?.grid.First();
        Select(first, setIndex: true);
        return first != null;
    }

    /// <summary>Takes stock again after controls have come or gone.</summary>
    public static void FindSelectables()
    {
        // Refilling the grid keeps row and column numbers, which may now point at another control,
        // so the current one is looked up again. If it is gone, Select does nothing.
        active?.mCurrentState?.Rebuild();
        if (active != null)
            Select(currentControl, setIndex: true);
    }

    public static void MakeSureItemIsInVisibleInScrollRect(ScrollView? view, UiRect? item)
    {
        if (item != null)
            view?.Reveal(item);
    }

    public static void checkScrollRectCentring()
    {
        if (active is not { mScrollRectUpdateNeeded: true } self)
            return;
        self.mScrollRectUpdateNeeded = false;
        MakeSureItemIsInVisibleInScrollRect(currentControl?.Owner.FindInParents<ScrollView>(), currentControl?.Rect);
    }

    /// <summary>
    /// Moves the slider by a hundredth of its range: 0.01 for 0 to 1. With whole numbers the step
    /// is rounded up, so 0 to 10 moves by 1 and 0 to 250 by 3. Answers false when the direction
    /// runs across the slider, so that steer goes on to another control.
    /// </summary>
    private static bool stepSlider(Slider slider, Vector2 direction)
    {
        var along = slider.Direction switch
        {
            SliderDirection.LeftToRight => direction.X,
            SliderDirection.RightToLeft => -direction.X,
            SliderDirection.BottomToTop => direction.Y,
            _ => -direction.Y,
        };
        var step = (slider.Max - slider.Min) / 100;
        slider.Value += along * (slider.WholeNumbers ? MathF.Ceiling(step) : step);
        return along != 0;
    }

    private void moveTo(MenuItemState state)
    {
        // Already subscribed, the handler is only moved up, so that it does not run twice for one
        // input.
        if (mIsSubscribed)
            InputManager.Prioritise(inputEvents, ActionPriority.High);
        else
            InputManager.Subscribe(inputEvents, ActionPriority.High);
        (mIsSubscribed, mCurrentState) = (true, state);
        state.Rebuild();

        // Confirming must not reach a control of the panel that has just been left.
        if (currentlySelectedItem?.IsWithin(state.parent) == false)
            mSelectedItem = null;
    }

    private void inputEvents()
    {
        if (mCurrentState is not { } state || VirtualCursor.currentMode == VirtualCursorMode.Virtual)
            return;

        checkScrollRectCentring();
        var direction = readDirection(state.inputMode);
        if (direction != Vector2.Zero)
            steer(state, direction);
        // Set after steer, which needs the value from the frame before.
        mNavigationSentLastFrame = direction != Vector2.Zero;

        if ((state.inputMode & InputMode.A) != 0 && currentControl is { } control
            && InputManager.Take(InputControl.MenuSelect, ignoreUI: true))
        {
            submit(control);
        }

        if (mOpenDropdown is { } dropdown && InputManager.Take(InputControl.MenuBack, ignoreUI: true))
        {
            UiEvents.Cancel(dropdown.Owner);
            leaveDropdown();
        }
    }

    private Vector2 readDirection(InputMode mode)
    {
        Span<bool> flags = stackalloc bool[NavigationInput.Directions.Length];
        mInput.Read(mode, flags);
        var direction = Vector2.Zero;
        for (var way = 0; way < flags.Length; way++)
        {
            // With nothing selected, the first press only selects the first usable control and
            // gives no direction. If there is none, the direction still goes through. When several
            // flags are set, the last one wins.
            if (flags[way] && (currentlySelectedItem != null || !SelectFirst()))
                direction = NavigationInput.Directions[way];
        }

        return direction;
    }

    private void steer(MenuItemState state, Vector2 direction)
    {
        // Returns before the repeat check, so a held direction moves a slider on every call.
        if (currentControl is Slider slider && stepSlider(slider, direction))
            return;
        // A held direction steps again once more than minNavigationRepeatSpacing has passed.
        // Letting go for one frame clears the flag, so quick separate presses are not held back.
        if (mNavigationSentLastFrame && Clock.RealTime - mLastNavigationSentAt <= minNavigationRepeatSpacing)
            return;
        Select((mOpenDropdown != null ? mDropdownGrid : state.grid).GetInDirection(direction));
        mLastNavigationSentAt = Clock.RealTime;
    }

    private void submit(Control control)
    {
        UiEvents.Submit(control.Owner);
        // Looked at after the submit, which may have opened the dropdown or, on one of its
        // entries, closed it.
        if (control is Dropdown { IsOpen: true } dropdown)
        {
            mOpenDropdown = dropdown;
            mDropdownGrid.Fill(dropdown.Entries);
            // Starts on the entry now chosen. A value outside the list gives null, for which
            // MoveTo falls back to the first entry.
            mDropdownGrid.MoveTo(dropdown.Entries.ElementAtOrDefault(dropdown.Value));
        }
        else if (mOpenDropdown is { IsOpen: false })
        {
            leaveDropdown();
        }
    }

    private void leaveDropdown()
    {
        // Selects the dropdown itself before the field is cleared. The panel's grid was not
        // steered meanwhile, so its position needs no setting.
        Select(mOpenDropdown);
        mOpenDropdown = null;
    }

    private sealed record MenuItemState(SceneObject parent, InputMode inputMode, NavigationGrid grid)
    {
        public void Rebuild()
        {
            // The grid sorts controls into rows by their place on screen, so the layout must be up
            // to date before it is filled.
            parent.Find<UiRect>()?.LayOut();
            grid.Fill(parent.FindAllInChildren<Control>()
                .Where(control => control is not ScrollBar && control.Find<IgnoreSelectable>() == null));
        }
    }
}
