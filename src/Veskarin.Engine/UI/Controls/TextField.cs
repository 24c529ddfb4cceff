using System.Text;

namespace Veskarin.Engine.UI;

/// <summary>One line of text that the player edits while the field is selected.</summary>
public sealed class TextField : Control, IDragListener, ISubmitListener
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private readonly TextBuffer buffer = new();
    private string textBefore = "";
    private float touchedAt;
    private bool justFocused;

    /// <summary>How far the text is slid left: kept while the caret stays in view, so moving it back is calm.</summary>
    private float scroll;

    public event Action<string>? Changed;

    /// <summary>After Return, Escape (which restores the text) or the selection moving on.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Setting it fires <see cref="Changed"/> on a change.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (buffer.Text != value)
                buffer.Load(value);
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool WholeNumber { get; set; }

    /// <summary>Shows the text from its left end, inside a parent that clips it; slid to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    public Graphic? Placeholder { get; set; }

    /// <summary>A plate under <see cref="Label"/>: thin as the caret, or widened over the selection.</summary>
    public Graphic Caret { get; set; } = null!;

    public bool IsEditing { get; private set; }

    private protected override bool LooksOn => IsEditing;

    /// <summary>Selects the field, with all of its text marked.</summary>
    public void Focus()
    {
        UiEvents.Select(Owner);
        OnSelect();
    }

    public void OnSubmit() => Focus();

    public override void OnSelect()
    {
        if (IsEditing || !IsUsable)
            return;
        (IsEditing, TextEntry.Active, justFocused, textBefore, touchedAt) = (true, true, true, Text, Clock.RealTime);
        buffer.Load(Text);
        buffer.SelectAll();
    }

    public override void OnDeselect()
    {
        if (!IsEditing)
            return;
        IsEditing = TextEntry.Active = false;
        EditEnded?.Invoke(Text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsEditing && !justFocused)
            buffer.MoveTo(IndexAt(pointer.Position));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsEditing || MathF.Abs(pointer.Position.X - pointer.PressPosition.X) < 4)
            return;
        buffer.MoveTo(IndexAt(pointer.PressPosition));
        buffer.MoveTo(IndexAt(pointer.Position), selecting: true);
    }

    internal override void Present()
    {
        base.Present();
        (Label.Text, Label.Rich) = (Text, false);
        Placeholder?.Enabled = Text.Length == 0;
        var selecting = buffer.Start != buffer.End;
        Caret.Enabled = IsEditing && (selecting || (Clock.RealTime - touchedAt) % BlinkSeconds < BlinkSeconds / 2);
        scroll = IsEditing ? KeptScroll() : 0;
        Label.Rect.Offset = Label.Rect.Offset with { X = -scroll };
        if (!IsEditing)
            return;

        var left = Label.WidthOf(buffer.Start);
        Caret.Tint = Color.White.WithAlpha(selecting ? 0.4f : 1);
        Caret.Rect.Offset = Caret.Rect.Offset with { X = left };
        Caret.Rect.Size = Caret.Rect.Size with { X = MathF.Max(Label.WidthOf(buffer.End) - left, CaretWidth) };
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;
        if (justFocused)
        {
            // The key that gave the focus is not meant for the text.
            justFocused = false;
            return;
        }

        foreach (var character in TextEntry.Typed.EnumerateRunes())
            Type(character);
        ReadEditingKeys();
        var cancelled = Keyboard.WentDown(Key.Escape);
        Text = cancelled ? textBefore : buffer.Text;
        if (cancelled || Keyboard.WentDown(Key.Return) || Keyboard.WentDown(Key.KeypadEnter)
            || !UiSystem.IsTouchable(Owner))
        {
            UiEvents.Select(null);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!IsEditing)
            return;
        UiEvents.Select(null);
        OnDeselect();
    }

    private void Type(Rune character)
    {
        var wanted = buffer.With(character.ToString());
        var digits = wanted.AsSpan(wanted.StartsWith('-') ? 1 : 0);
        if (Rune.IsControl(character) || (MaxLength > 0 && wanted.Length > MaxLength)
            || (WholeNumber && digits.ContainsAnyExceptInRange('0', '9')))
        {
            return;
        }

        buffer.Replace(character.ToString());
        touchedAt = Clock.RealTime;
    }

    private void ReadEditingKeys()
    {
        var collapses = buffer.Start != buffer.End && !Keyboard.Shift;
        if (Keyboard.WasStruck(Key.Backspace))
            buffer.Erase(buffer.Previous);
        else if (Keyboard.WasStruck(Key.Delete))
            buffer.Erase(buffer.Next);
        else if (Keyboard.WasStruck(Key.Left))
            buffer.MoveTo(collapses ? buffer.Start : buffer.Previous, Keyboard.Shift);
        else if (Keyboard.WasStruck(Key.Right))
            buffer.MoveTo(collapses ? buffer.End : buffer.Next, Keyboard.Shift);
        else if (Keyboard.WasStruck(Key.Home))
            buffer.MoveTo(0, Keyboard.Shift);
        else if (Keyboard.WasStruck(Key.End))
            buffer.MoveTo(buffer.Text.Length, Keyboard.Shift);
        else if (Keyboard.Control && Keyboard.WentDown(Key.A))
            buffer.SelectAll();
        else
            return;
        touchedAt = Clock.RealTime;
    }

    /// <summary>The least slide that shows the caret, and no more empty room after the text than the caret needs.</summary>
    private float KeptScroll()
    {
        var room = Label.Rect.Parent!.Width - CaretWidth;
        var caret = Label.WidthOf(buffer.Caret);
        var most = MathF.Max(Label.WidthOf(buffer.Text.Length) - room, 0);
        return Math.Clamp(scroll, MathF.Max(caret - room, 0), MathF.Min(caret, most));
    }

    private int IndexAt(Vector2 pixel)
    {
        var x = Label.Rect.FromScreen(pixel).X;
        var index = 0;
        while (index < buffer.Text.Length && (Label.WidthOf(index) + Label.WidthOf(buffer.After(index))) / 2 < x)
            index = buffer.After(index);
        return index;
    }
}
