/*
 * Samples each input of one controller family once per frame, so that polls within the frame agree
 * and can be compared with the frame before. Populate fills the current samples through sample,
 * which reads sticks, triggers and the D-pad itself and asks isPressed about buttons. Subclasses
 * override isPressed for the buttons peculiar to their family and InputOf to pick their field of a
 * binding. Populate must run before Get, GetLast or WentDown can tell anything about a frame.
 */
namespace Tovrin.InputControls;

/// <summary>A controller's inputs in this frame and the last, sampled from the gamepad.</summary>
public abstract class Controller
{
    private const float PushedFarEnough = 0.5f;

    /// <summary>
    /// The numbers of the family's own enum, recast as the shared ControllerInput. The cast to
    /// int[] in the constructor needs an enum based on int; one based on byte would throw.
    /// </summary>
    private readonly ControllerInput[] mInputs;
    private Dictionary<ControllerInput, InputResult> mNow = [];
    private Dictionary<ControllerInput, InputResult> mLast = [];

    protected Controller(ControllerMode mode, Type inputEnumType)
    {
        this.mode = mode;
        this.inputEnumType = inputEnumType;
        mInputs = [.. ((int[])Enum.GetValuesAsUnderlyingType(inputEnumType)).Select(value => (ControllerInput)value)];
    }

    public ControllerMode mode { get; }

    public Type inputEnumType { get; }

    public bool inputDownThisFrame { get; private set; }

    /// <summary>
    /// Masks out all but the three type bits: 1029 gives 1024, a Button. A number with none of
    /// these bits, or with two, passes none of the three tests below.
    /// </summary>
    public static ControllerInputType GetInputType(ControllerInput input) => (ControllerInputType)input
        & (ControllerInputType.Button | ControllerInputType.Range | ControllerInputType.Range2);

    public static bool IsButton(ControllerInput input) => GetInputType(input) == ControllerInputType.Button;

    public static bool IsRange(ControllerInput input) => GetInputType(input) == ControllerInputType.Range;

    public static bool IsRange2(ControllerInput input) => GetInputType(input) == ControllerInputType.Range2;

    /// <summary>
    /// An input that this family lacks, or one asked for before the first Populate, gives the
    /// default result and does not throw.
    /// </summary>
    public InputResult Get(ControllerInput input) => mNow.GetValueOrDefault(input);

    public InputResult GetLast(ControllerInput input) => mLast.GetValueOrDefault(input);

    public bool GetButtonState(ControllerInput button) => Get(button).binary;

    public bool GetButtonLastState(ControllerInput button) => GetLast(button).binary;

    public bool WentDown(ControllerInput button) => GetButtonState(button) && !GetButtonLastState(button);

    public string NameOf(ControllerInput input) => Enum.GetName(inputEnumType, (int)input) ?? "";

    /// <summary>The input that the binding names for this family.</summary>
    public abstract ControllerInput InputOf(ButtonBinding binding);

    public virtual void Finish()
    {
    }

    /// <summary>
    /// Swapping reuses both dictionaries without allocating. After the swap mNow holds samples two
    /// frames old, which does no harm because the loop overwrites every one.
    /// </summary>
    public void Populate()
    {
        (mLast, mNow) = (mNow, mLast);
        inputDownThisFrame = false;
        foreach (ControllerInput input in mInputs)
        {
            mNow[input] = sample(input);
            // WentDown compares mNow with mLast, so the new sample must be stored first.
            inputDownThisFrame |= WentDown(input);
        }
    }

    protected static bool isPulled(PadAxis trigger) => Gamepad.Read(trigger).X > PushedFarEnough;

    /// <summary>Reads the buttons that sit in the same place on every controller.</summary>
    protected virtual bool isPressed(ControllerInput button) => button switch
    {
        >= ControllerInput.Main1 and <= ControllerInput.Main4 =>
            Gamepad.IsHeld(PadButton.South + (button - ControllerInput.Main1)),
        >= ControllerInput.DPadLeft and <= ControllerInput.DPadDown =>
            Gamepad.IsHeld(PadButton.Left + (button - ControllerInput.DPadLeft)),
        ControllerInput.LeftBumper => Gamepad.IsHeld(PadButton.LeftBumper),
        ControllerInput.RightBumper => Gamepad.IsHeld(PadButton.RightBumper),
        ControllerInput.LeftStickIn => Gamepad.IsHeld(PadButton.LeftStick),
        ControllerInput.RightStickIn => Gamepad.IsHeld(PadButton.RightStick),
        >= ControllerInput.LeftStickUp and <= ControllerInput.LeftStickRight =>
            isPushed(PadAxis.LeftStick, button - ControllerInput.LeftStickUp),
        >= ControllerInput.RightStickUp and <= ControllerInput.RightStickRight =>
            isPushed(PadAxis.RightStick, button - ControllerInput.RightStickUp),
        _ => false,
    };

    /// <summary>
    /// The direction indexes the span, so the stick values of ControllerInput must run up, down,
    /// left, right. A stick at (0.6, 0.6) counts as pushed both up and right, and one at exactly
    /// 0.5 as not pushed.
    /// </summary>
    private static bool isPushed(PadAxis stick, int direction)
    {
        ReadOnlySpan<Vector2> upDownLeftRight = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
        return Vector2.Dot(Gamepad.Read(stick), upDownLeftRight[direction]) > PushedFarEnough;
    }

    /// <summary>
    /// Opposite buttons held together cancel to 0. Left and up held on the D-pad make (-1, 1).
    /// </summary>
    private static float axisOf(PadButton negative, PadButton positive) =>
        (Gamepad.IsHeld(positive) ? 1 : 0) - (Gamepad.IsHeld(negative) ? 1 : 0);

    /// <summary>
    /// The named inputs give a number or a vector. Any other input needs the Button bit to be read,
    /// and otherwise gives Zero.
    /// </summary>
    private InputResult sample(ControllerInput input) => input switch
    {
        ControllerInput.LeftTrigger => new(Gamepad.Read(PadAxis.LeftTrigger).X),
        ControllerInput.RightTrigger => new(Gamepad.Read(PadAxis.RightTrigger).X),
        ControllerInput.LeftStick => new(Gamepad.Read(PadAxis.LeftStick)),
        ControllerInput.RightStick => new(Gamepad.Read(PadAxis.RightStick)),
        ControllerInput.DPad =>
            new(new Vector2(axisOf(PadButton.Left, PadButton.Right), axisOf(PadButton.Down, PadButton.Up))),
        _ when IsButton(input) => new(isPressed(input)),
        _ => InputResult.Zero,
    };
}
