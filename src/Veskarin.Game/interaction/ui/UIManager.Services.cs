namespace Tovrin.UI;

// What the elements share: the size setting, the palette and the spots that tutorials point at.
public sealed partial class UIManager
{
    public List<UIColour> namedColours = [];

    public static UISize GetUISize() => Shared.Size;

    public static void SetUISize(UISize size)
    {
        Shared.Size = size;
        EventManager.TriggerEvent(size == UISize.Large ? GameEvent.UIGoingLarge : GameEvent.UIGoingNormal);
    }

    /// <summary>Screen pixels to a unit of the screens' layout, which the interface size setting scales too.</summary>
    public static float PixelsPerUnit => instanceOrNull?.worldUI.FindInParents<Canvas>()?.ScaleFactor ?? 1;

    public static Color GetUiColour(string name)
    {
        foreach (var entry in instance.namedColours)
        {
            if (entry.name == name)
                return entry.colour;
        }

        return Color.White;
    }

    public static void RegisterUIAnchor(UIAnchor anchor) => Shared.Anchors[anchor.key] = anchor;

    /// <summary>
    /// Two controls that take turns on screen may share a key; the one that goes away last must not take the key from
    /// the one that came.
    /// </summary>
    public static void UnRegisterUIAnchor(UIAnchor anchor)
    {
        if (Shared.Anchors.GetValueOrDefault(anchor.key) == anchor)
            Shared.Anchors.Remove(anchor.key);
    }

    public static bool GetUIAnchorIsWorld(string key)
    {
        var anchor = findUIAnchor(key);
        if (anchor == null)
            Log.Info($"UIAnchor not found! ({key})");
        return anchor is { isWorld: true };
    }

    /// <summary>Where the anchor is, as fractions of the screen.</summary>
    public static bool GetUIAnchorPosition(string key, out Vector2 position)
    {
        var anchor = findUIAnchor(key);
        if (anchor == null)
            Log.Info($"UIAnchor not found! {key}");
        position = anchor?.normalisedScreenPosition ?? Vector2.Zero;
        return anchor != null;
    }

    /// <summary>
    /// The box of an anchor on the interface, 0 to 1 across the screen, or an empty one at the point for a spot of the
    /// world; for those who ask every frame and expect to miss at times.
    /// </summary>
    public static bool FindUIAnchorBox(string key, out Rect box)
    {
        var anchor = Shared.Anchors.GetValueOrDefault(key).OrNull();
        box = anchor?.normalisedScreenBox ?? default;
        return anchor != null;
    }

    /// <summary>Adds the boxes of what belongs to an anchored control outside its box, if the anchor is there.</summary>
    public static void AddUIAnchorMarks(string key, List<Rect> into) =>
        Shared.Anchors.GetValueOrDefault(key).OrNull()?.AddMarks(into);

    private static UIAnchor? findUIAnchor(string key)
    {
        if (Shared.Anchors.GetValueOrDefault(key).OrNull() is { } anchor)
            return anchor;
        Shared.Anchors.Remove(key);
        Log.Info($"Can't find UIAnchor with key {key}");
        return null;
    }
}
