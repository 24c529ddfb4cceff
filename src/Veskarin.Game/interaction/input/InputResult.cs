/*
 * Carries a reading together with its kind, which tells the one field that counts. Each
 * constructor sets its own field and fills the others with Unset, and the conversions check the
 * kind before they hand a field out.
 */
namespace Tovrin.InputControls;

/// <summary>What a control reads: nothing, a button, a trigger or a stick. Nothing converts to every kind.</summary>
public readonly record struct InputResult(InputBindingType type, bool binary, float range, Vector2 range2)
{
    /// <summary>
    /// Fills the fields that don't belong to the kind. IsActive must test the kind first, because
    /// an Unset vector isn't zero and would pass for a pushed stick.
    /// </summary>
    private const float Unset = -10;

    public InputResult(bool value) : this(InputBindingType.Binary, value, Unset, new Vector2(Unset))
    {
    }

    public InputResult(float value) : this(InputBindingType.Range, false, value, new Vector2(Unset))
    {
    }

    public InputResult(Vector2 value) : this(InputBindingType.Range2, false, Unset, value)
    {
    }

    /// <summary>
    /// The default value has kind Zero and zeroed fields, so it converts to false, 0 or a zero
    /// vector.
    /// </summary>
    public static InputResult Zero => default;

    public bool IsBinary => type == InputBindingType.Binary;

    public bool IsRange => type == InputBindingType.Range;

    public bool IsRange2 => type == InputBindingType.Range2;

    /// <summary>A button that fired, a trigger that is pulled or a stick that is pushed.</summary>
    public bool IsActive => binary || (IsRange && range > 0) || (IsRange2 && range2 != Vector2.Zero);

    /// <summary>
    /// Take converts this way, so a trigger or stick that answers there throws instead of counting
    /// as unpressed.
    /// </summary>
    public static implicit operator bool(InputResult result) => result.Reads(InputBindingType.Binary)
        ? result.binary
        : throw new InvalidCastException("Can't cast InputResult to bool when type isn't Binary");

    public static explicit operator float(InputResult result) => result.Reads(InputBindingType.Range)
        ? result.range
        : throw new InvalidCastException("Can't cast InputResult to float when type isn't Range");

    public static implicit operator Vector2(InputResult result) => result.Reads(InputBindingType.Range2)
        ? result.range2
        : throw new InvalidCastException("Can't cast InputResult to Vector2 when type isn't Range2");

    private bool Reads(InputBindingType kind) => type == kind || type == InputBindingType.Zero;
}
