/*
 * Keeps the registered canvases and flattens their object trees into draw items. Build sorts the
 * canvases, adds one sheet for each outermost canvas that can be projected, and walks its objects
 * with Visit, which passes size, matrix, alpha and clip down in a Context while AddGraphics
 * appends the items. HitTest reads the same list from the front, so Items, Sheets and the frame
 * marks have to come from one Build. Canvases marked OnTop wait in lifted until the rest of their
 * root has been visited.
 */
namespace Veskarin.Engine.UI;

/// <summary>Knows a boot's canvases and flattens them into the one list that is both painted and hit-tested.</summary>
internal sealed class UiSystem
{
    private const float Invisible = 0.002f;

    private readonly List<Canvas> canvases = [];
    private readonly List<(SceneObject Node, Context Context)> lifted = [];
    /// <summary>
    /// Starts at -1 so that no frame counted from 0 passes for built.
    /// </summary>
    private long builtInFrame = -1;
    private bool builtForPainting;

    public static UiSystem Current => Boot.Local<UiSystem>();

    public static Vector2 ScreenSize => Boot.Host.Display.Size;

    /// <summary>Back to front.</summary>
    public List<DrawItem> Items { get; } = [];

    /// <summary>The projection of each outermost canvas, indexed by <see cref="DrawItem.Sheet"/>.</summary>
    public List<Projection> Sheets { get; } = [];

    public void Register(Canvas canvas) => canvases.Add(canvas);

    public void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// Hits go to what the player sees: the items painted in the last frame, or where none were, those of now.
    /// </summary>
    public Graphic? HitTest(Vector2 pixel)
    {
        // A list painted in frame 41 still serves hits in frame 42; one built in the current frame
        // serves too, and any other is rebuilt first.
        var shown = builtForPainting && builtInFrame == Clock.FrameCount - 1;
        if (builtInFrame != Clock.FrameCount && !shown)
            Build();

        // Sheet -1 matches no item, so the first candidate projects the pixel. Items of one sheet
        // lie together, so the point is worked out again only when the sheet changes.
        var (sheet, point) = (-1, Vector2.Zero);
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var item = Items[i];
            if (!item.Graphic.TakesHits || !item.Graphic.Enabled)
                continue;
            if (item.Sheet != sheet)
                (sheet, point) = (item.Sheet, Sheets[item.Sheet].FromScreen(pixel));
            // The clip is tested in the sheet's space, but Covers needs the item's own, hence the
            // inverse. An item whose matrix has none, such as one scaled to zero, takes no hit.
            if (item.Clip.Contains(point) && Matrix3x2.Invert(item.Matrix, out var inverse)
                && item.Graphic.Covers(Vector2.Transform(point, inverse), item.Size)
                && IsTouchable(item.Graphic.Owner))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    /// <summary>Asked at the moment of the hit, so that something hidden earlier in the frame is already out.</summary>
    public static bool IsTouchable(SceneObject target)
    {
        if (!target.IsAlive() || !target.IsActive)
            return false;
        // Any ancestor can refuse the hit. A disabled canvas refuses it, while a disabled group
        // has no say.
        for (var node = target; node != null; node = node.Parent)
        {
            var parts = UiParts.Of(node);
            if (parts.Canvas is { } canvas && !(canvas.Enabled && canvas.TakesHits))
                return false;
            if (parts.Group is { Enabled: true, TakesHits: false })
                return false;
        }

        return true;
    }

    /// <summary>Lays out every canvas and lists its graphics anew.</summary>
    /// <param name="forPainting">Whether these are the items that the player will see.</param>
    public void Build(bool forPainting = false)
    {
        (builtInFrame, builtForPainting) = (Clock.FrameCount, forPainting);
        Items.Clear();
        Sheets.Clear();
        SortCanvases();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Root != canvas || !canvas.TryProject(out var projection))
                continue;

            // The sheet is added before the walk because AddGraphics records Sheets.Count - 1 as
            // each item's sheet.
            Sheets.Add(projection);
            Visit(canvas.Owner, new Context(UiRect.RootExtent(canvas), Matrix3x2.Identity, 1, Bounding.Everything));
            // The list can grow during this loop: an OnTop canvas inside a lifted one is appended
            // and visited later, which a foreach would not allow.
            for (var j = 0; j < lifted.Count; j++)
                Visit(lifted[j].Node, lifted[j].Context, isLifted: true);
            lifted.Clear();
        }
    }

    /// <summary>
    /// Screen canvases come after all others whatever their SortOrder. Equal canvases give false
    /// both ways, which keeps the sort stable.
    /// </summary>
    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.Space != b.Space ? a.Space == CanvasSpace.Screen : a.SortOrder > b.SortOrder;

    /// <summary>An insertion sort: stable, and free when nothing has changed.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && DrawsAfter(canvases[j - 1], canvases[j]); j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }

    private void Visit(SceneObject owner, Context context, bool isLifted = false)
    {
        if (!owner.IsActive)
            return;
        var parts = UiParts.Of(owner);
        var (canvas, rect, group) = (parts.Canvas, parts.Rect, parts.Group);
        if (canvas is { Enabled: false })
            return;
        // This comes before layout, so the saved context is still the parent's; only its clip is
        // opened. The isLifted flag is not passed to children, so an OnTop canvas among them is
        // set aside in turn.
        if (canvas is { OnTop: true } && !isLifted)
        {
            lifted.Add((owner, context with { Clip = Bounding.Everything }));
            return;
        }

        if (rect != null)
        {
            var box = LayoutPass.Settle(rect, context.Size);
            context = new Context(
                box.Size, rect.ToParent(box) * context.Matrix, context.Alpha * rect.Pose.Alpha, context.Clip);
        }

        if (group is { Enabled: true })
            context = context with { Alpha = context.Alpha * Math.Clamp(group.Alpha, 0, 1) };
        // Too low an alpha drops the whole subtree. Lying outside the clip does so only for a rect
        // with a Slot; elsewhere AddGraphics skips the object's own graphics and the children are
        // still visited.
        if (context.Alpha < Invisible || (rect?.Slot != null && !context.Clip.Overlaps(context.Bounds)))
            return;

        // An object's graphics go in before its children, which therefore paint over them, and
        // before its own clip is applied, which therefore binds only the children.
        AddGraphics(owner, context);
        if (rect is { Clips: true })
            context = context with { Clip = Bounding.Common(context.Clip, context.Bounds) };
        for (var i = 0; i < owner.Children.Count; i++)
            Visit(owner.Children[i], context);
    }

    private void AddGraphics(SceneObject owner, in Context context)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            var component = owner.Components[i];
            if (component is Widget widget)
            {
                // A widget is presented even when it lies outside the clip.
                widget.Present();
            }
            else if (component is Graphic { Enabled: true } graphic && context.Clip.Overlaps(context.Bounds))
            {
                Items.Add(new DrawItem(
                    graphic, context.Size, context.Matrix, context.Alpha, context.Clip, Sheets.Count - 1));
            }
        }
    }

    private readonly record struct Context(Vector2 Size, Matrix3x2 Matrix, float Alpha, Rect Clip)
    {
        /// <summary>
        /// Worked out anew at each read, in the same space as Clip.
        /// </summary>
        public Rect Bounds => Bounding.Around(Size, Matrix);
    }
}
