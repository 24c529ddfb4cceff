namespace Veskarin.Tests.Support;

// The player at the screens. A control is named by the word on it or by its object's name, and must be reachable. The
// word is the English one; in another language the control says its translation.
public sealed partial class TestGame
{
    /// <summary>Every text in sight, back to front, without markup.</summary>
    public List<string> Texts => [.. UiPainter.InSight().OfType<Label>().Select(label => RichText.Plain(label.Text))];

    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>The text of the label in sight on or under the object of that name.</summary>
    public string TextOf(string name)
    {
        var label = UiPainter.InSight().OfType<Label>().LastOrDefault(each => IsUnder(each.Owner, name));
        Assert.True(label != null, $"No text '{name}' is in sight, only: {string.Join(" | ", Texts)}");
        return RichText.Plain(label.Text);
    }

    public bool CanPress(string word) => Reachable<Control>(word) is { IsUsable: true };

    public TestGame Press(string word) => Press(ControlOf<Control>(word));

    public TestGame Press(Control control) => ClickPixel(control.Rect.ScreenRect.Centre);

    /// <summary>Clicks into a text field, types over its text and confirms.</summary>
    public TestGame Fill(string field, string text) =>
        Press(ControlOf<TextField>(field)).PressKey(Key.LeftControl, Key.A).PressKey(Key.Backspace)
            .TypeText(text).PressKey(Key.Return);

    public TestGame Choose(string dropdown, string option) =>
        Press(ControlOf<Dropdown>(dropdown)).Press(ControlOf<Toggle>(option));

    public TestGame Slide(string slider, float to)
    {
        var control = ControlOf<Slider>(slider);
        var track = control.Handle!.Parent!.ScreenRect;
        return ClickPixel(
            track.Centre with { X = track.X + track.Width * Maths.InverseLerp(control.Min, control.Max, to) });
    }

    /// <summary>Waits until the pointer could get at the control, and it has stopped moving.</summary>
    public T ControlOf<T>(string word) where T : Control
    {
        T? found = null;
        Rect? place = null;
        bool Settled()
        {
            var before = place;
            place = (found = Reachable<T>(word))?.Rect.ScreenRect;
            return place != null && place == before;
        }

        if (!Host.RunUntil(Settled, within: 5))
            Assert.Fail($"Nothing to press for '{word}' among: {string.Join(" | ", Texts)}\n{UnexpectedErrors()}");
        return found!;
    }

    private static bool IsUnder(SceneObject? node, string name) =>
        node != null && (node.Name == name || IsUnder(node.Parent, name));

    private static bool Says(SceneObject holder, string word)
    {
        if (holder.Name == word)
            return true;
        var words = InCurrentLanguage(word);
        return holder.FindAllInChildren<Label>().Exists(label => words.Contains(RichText.Plain(label.Text)));
    }

    /// <summary>The word, and what the texts that say it in English say in the current language.</summary>
    private static List<string> InCurrentLanguage(string word)
    {
        if (LanguageManager.CurrentLanguage == Language.english)
            return [word];
        var table = LanguageManager.CurrentStringSet;
        return [word, .. table.keys
            .Where(key => RichText.Plain(key.GetTranslation(Language.english, modifiers: true)) == word)
            .Select(key => RichText.Plain(table.GetKeyInCurrentLanguage(key.category, key.key)))];
    }

    /// <summary>Sliders, lists and fields go by the word of the row that they are in.</summary>
    private static T? Reachable<T>(string word) where T : Control
    {
        UiPainter.InSight();
        var named = Scene.FindAll<T>().Where(control =>
            Says(control.Owner, word) || (typeof(T) != typeof(Control) && Says(control.Owner.Parent!, word)));
        return named.OrderByDescending(control => Says(control.Owner, word)).FirstOrDefault(IsUnderItsOwnCentre);
    }

    private static bool IsUnderItsOwnCentre(Control control)
    {
        if (control.Owner.FindInParents<ScrollView>() is { } list && control is not ScrollBar)
        {
            list.Reveal(control.Rect);
            UiPainter.InSight();
        }

        return UiEvents.HitTest(control.Rect.ScreenRect.Centre)?.FindInParents<Control>() == control;
    }
}
