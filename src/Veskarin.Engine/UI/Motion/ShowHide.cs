namespace Veskarin.Engine.UI;

/// <summary>
/// Transitions that show and hide a widget by name. "show-" or "hide-" with down, up, left or right names the way the
/// show moves: the widget slides that way into its place as it fades in, and a hide plays that backwards, so that it
/// leaves the way it came. Any other name that begins with "show" or "hid", such as "showing" and "hidden", fades in
/// place.
/// </summary>
public static class ShowHide
{
    public const float SlideDistance = 60;
    public const float SlideSeconds = 0.3f;

    private static readonly (string Name, Vector2 Way)[] Ways =
        [("down", -Vector2.UnitY), ("up", Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];

    /// <param name="distance">How far a slide goes, in the parent's UI units.</param>
    /// <param name="seconds">How long a show or a hide takes, in real time.</param>
    public static List<Transition> Slides(float distance = SlideDistance, float seconds = SlideSeconds)
    {
        // Of the transitions that match a name the last one listed plays, so the fades go first.
        List<Transition> all =
        [
            new("show*", UiPose.Rest) { From = UiPose.Gone(), Seconds = seconds },
            new("hid*", UiPose.Gone()) { Seconds = seconds, Curve = Ease.Smooth },
        ];
        foreach (var (name, way) in Ways)
        {
            var away = UiPose.Gone(-way.X * distance, -way.Y * distance);
            all.Add(new Transition($"show-{name}", UiPose.Rest) { From = away, Seconds = seconds });
            all.Add(new Transition($"hide-{name}", away) { Seconds = seconds, Curve = Ease.Smooth });
        }

        return all;
    }
}
