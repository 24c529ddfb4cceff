namespace Veskarin.Engine.UI;

/// <summary>One choice out of a list that opens under the control.</summary>
public sealed class Dropdown : Control, IClickListener, ISubmitListener, ICancelListener
{
    private readonly List<Toggle> entries = [];

    [Cloned]
    private int value;

    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    public Label Caption { get; set; } = null!;

    /// <summary>
    /// An inactive branch that holds the list and, behind it, something large that catches stray clicks.
    /// </summary>
    public SceneObject Popup { get; set; } = null!;

    /// <summary>
    /// The list inside <see cref="Popup"/>; it is hung above the control when there is no room below.
    /// </summary>
    public UiRect List { get; set; } = null!;

    /// <summary>An inactive entry in the list, copied for each option.</summary>
    public Toggle Entry { get; set; } = null!;

    public IReadOnlyList<Toggle> Entries => entries;

    public bool IsOpen => Popup.IsSelfActive;

    /// <summary>
    /// The list that is open now, however it was opened, so that a key which goes back closes it before anything
    /// behind it.
    /// </summary>
    public static Dropdown? Opened => Boot.Local<OpenList>().open is { IsOpen: true } open ? open : null;

    /// <summary>Setting it clamps to the options, and fires <see cref="Changed"/> on a change.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetSilently(int index) => value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;

        Popup.SetActive(true);
        Boot.Local<OpenList>().open = this;
        for (var i = 0; i < Options.Count; i++)
            entries.Add(MakeEntry(i));
        Hang(below: true);
        if (List.ScreenRect.Y < 0)
            Hang(below: false);
        if (value < entries.Count)
            Entry.Owner.FindInParents<ScrollView>()?.Reveal(entries[value].Rect);
    }

    public void Close()
    {
        foreach (var entry in entries)
            entry.Owner.Destroy();
        entries.Clear();
        Popup.SetActive(false);
        var shown = Boot.Local<OpenList>();
        if (shown.open == this)
            shown.open = null;
    }

    public void OnClick()
    {
        if (IsOpen)
            Close();
        else if (IsUsable)
            Open();
    }

    public void OnSubmit() => OnClick();

    public void OnCancel() => Close();

    internal override void Present()
    {
        base.Present();
        Caption.Text = value < Options.Count ? Options[value] : "";
    }

    protected override void OnFrame()
    {
        if (IsOpen && !UiSystem.IsTouchable(Owner))
            Close();
    }

    private void Hang(bool below)
    {
        List.AnchorMin = List.AnchorMin with { Y = below ? 0 : 1 };
        List.AnchorMax = List.AnchorMax with { Y = below ? 0 : 1 };
        List.Pivot = List.Pivot with { Y = below ? 1 : 0 };
        List.Offset = List.Offset with { Y = MathF.Abs(List.Offset.Y) * (below ? -1 : 1) };
        List.LayOut();
    }

    private Toggle MakeEntry(int index)
    {
        var entry = Entry.Clone(Entry.Owner.Parent);
        entry.Owner.SetActive(true);
        entry.Owner.FindInChildren<Label>()!.Text = Options[index];
        entry.SetSilently(index == value);
        entry.Changed += _ =>
        {
            Close();
            Value = index;
        };
        return entry;
    }

    private sealed class OpenList
    {
        public Dropdown? open;
    }
}
