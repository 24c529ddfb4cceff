namespace Veskarin.Desktop;

/// <summary>Tells the meshes that move from frame to frame from those that keep their place.</summary>
/// <remarks>
/// A mesh counts as moving from the first frame in which it is placed elsewhere than in the frame before until it has
/// kept its place for half a second, so that one that pauses for a moment, or moves now and then, keeps its way of
/// being drawn. Renderers come in the stage's order, which holds from frame to frame, so each is looked for a little
/// after the last that was found. One not found, as when it comes into view or takes the place of one that left the
/// stage, counts as having moved into its place just now: it settles in the next frame unless it moves again, so that
/// a rope segment new to the stage keeps the way of drawing of those beside it, rather than coming in between the
/// meshes that keep their vertices and moving all those after it. In the first frame, all count as keeping their place.
/// </remarks>
internal sealed class Motion
{
    private const int FramesToSettle = 30;

    // How far past the last renderer found the next is looked for, for those that left view or were made in between.
    private const int Reach = 64;

    private List<Seen> seen = [];
    private List<Seen> seenBefore = [];
    private int cursor;

    public void Restart()
    {
        (seen, seenBefore, cursor) = (seenBefore, seen, 0);
        seen.Clear();
    }

    /// <summary>
    /// Notes where a renderer's mesh is placed in this frame; answers whether it counts as moving, and whether it was
    /// found among those of the frame before.
    /// </summary>
    public bool Moves(Renderer renderer, in Matrix4x4 placement, out bool found)
    {
        var stillFor = seenBefore.Count == 0 ? FramesToSettle : FramesToSettle - 1;
        found = false;
        for (var i = cursor; i < Math.Min(seenBefore.Count, cursor + Reach); i++)
        {
            if (seenBefore[i].Renderer == renderer)
            {
                var before = seenBefore[i];
                stillFor = before.Placement == placement ? Math.Min(before.StillFor + 1, FramesToSettle) : 0;
                (cursor, found) = (i + 1, true);
                break;
            }
        }

        seen.Add(new Seen(renderer, placement, stillFor));
        return stillFor < FramesToSettle;
    }

    private readonly record struct Seen(Renderer Renderer, Matrix4x4 Placement, int StillFor);
}
