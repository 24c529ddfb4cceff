using System.Globalization;

namespace Veskarin.Engine.UI;

/// <summary>One line of text under editing, with a caret and a selection that never split a character.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public int Previous
    {
        get
        {
            var at = 0;
            while (After(at) < Caret)
                at = After(at);
            return at;
        }
    }

    public int Next => After(Caret);

    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public void Load(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting = false) => (Caret, Mark) = (index, selecting ? Mark : index);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>What the text would be with the selection replaced.</summary>
    public string With(string inserted) => string.Concat(Text.AsSpan(0, Start), inserted, Text.AsSpan(End));

    public void Replace(string inserted)
    {
        var caret = Start + inserted.Length;
        Text = With(inserted);
        MoveTo(caret);
    }

    /// <summary>Removes the selection, or without one the text between the caret and an index.</summary>
    public void Erase(int towards)
    {
        if (Start == End)
            Mark = towards;
        Replace("");
    }
}
