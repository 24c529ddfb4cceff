namespace Tovrin.Builder;

/// <summary>The ring by which a lifted item is dragged. A press inside takes hold; only a real drag moves it.</summary>
internal sealed class GrabRing
{
    public const float DragThresholdPixels = 25;

    private const float RadiusPixels = 80;

    /// <summary>The ring's line is what a player aims at, so a press on it or a little outside still takes hold.</summary>
    private const float ReachPixels = RadiusPixels + 16;
    private const int Segments = 40;

    private readonly List<Vector3> mOutline = [];
    private Vector2 mGrabbedAt;

    public bool isHeld { get; private set; }

    /// <summary>The pointer has gone far enough, since taking hold, for the item to follow it.</summary>
    public bool isDragged { get; private set; }

    public static bool Collides(MapItem item) => item.CheckCollisions(MapItem.notMapLayer);

    /// <summary>Makes a lifted item glow: red where it cannot be put down.</summary>
    public static void ShowFit(MapItem item) => item.objectInteraction.SetEmissionColour(
        Collides(item) ? Color.Red : ObjectInteraction.selectionColour, overrideColour: true);

    /// <summary>Draws the ring around the item, and takes hold if either of them is pressed in this frame.</summary>
    public void Offer(MapItem item)
    {
        Vector2 centre = InputManager.WorldToScreen(item.position);
        mOutline.Clear();
        for (int i = 0; i <= Segments; i++)
        {
            Vector2 pixel = centre + (Vectors.Direction(360f * i / Segments) * RadiusPixels);
            mOutline.Add(InputManager.ScreenToWorld(pixel, item.position, inlineWithCamera: true));
        }

        ObjectHighlighter.TurnOnForOneFrame(mOutline);
        Vector2 pointer = InputManager.screenPosition;
        bool inRing = Vector2.Distance(centre, pointer) <= ReachPixels;
        if (!inRing && !item.objectInteraction.GetScreenRect().Contains(pointer))
            return;

        CursorManager.AddCursor(CursorType.SANDBOX_move);
        if (InputManager.Take(InputControl.DrawAndBuild))
        {
            (isHeld, isDragged, mGrabbedAt) = (true, false, pointer);
            TouchInput.BlockOneFingerCameraPan = true;
        }
    }

    /// <summary>One frame of a hold; it ends with the button's release.</summary>
    /// <param name="threshold">Pixels that the pointer must go before the item follows it.</param>
    public void Hold(float threshold = DragThresholdPixels)
    {
        CursorManager.AddCursor(CursorType.SANDBOX_closedhand);
        isDragged |= Vector2.Distance(mGrabbedAt, InputManager.screenPosition) > threshold;
        isHeld = !BuildInput.DragEnded;
    }

    public void LetGo() => isHeld = isDragged = false;
}
