/*
 * Adds the tools that work alongside the build editor, from map items and ground markers to
 * toolbox screens. The editor must already be in the scene, since the marker and the cursor become
 * its children. Their pictures live apart from them, on one canvas under the screens, and the
 * components keep references to them.
 */
namespace Veskarin.Content;

/// <summary>Build mode's map items, the ground marker, the free cursor, toolboxes and snapshots.</summary>
public static class BuildToolsScene
{
    private const int UnderEveryScreen = -10;

    /// <summary>
    /// The wider ink stroke is drawn first, so 0.7 of it shows on each side of the white.
    /// </summary>
    private static Picture DashedRing => Asset.Once(() => new VectorPicture(24, 24,
        VectorShape.Stroked(RingArcs, Palette.Ink, 3), VectorShape.Stroked(RingArcs, Color.White, 1.6f)));

    /// <summary>
    /// Four arcs of radius 10 about (12, 12), with gaps at top, right, bottom and left.
    /// </summary>
    private static string RingArcs =>
        "M14.6 2.3A10 10 0 0 1 21.7 9.4M21.7 14.6A10 10 0 0 1 14.6 21.7"
        + "M9.4 21.7A10 10 0 0 1 2.3 14.6M2.3 9.4A10 10 0 0 1 9.4 2.3";

    public static void AddTo(MainScene scene)
    {
        InGameEditor editor = scene.Get<InGameEditor>();
        var markers = scene.Root.Child("Markers").With(new UiRect(), new Canvas { SortOrder = UnderEveryScreen });

        scene.Root.Child("Built items").With(new InGameMapItemEditor());
        editor.Owner.Child("Ground marker").With(GroundMarker(markers));
        // Add gives back the component, which the editor needs here, where With gives back the
        // scene object.
        editor.floorSearching = editor.Owner.Child("Free cursor").Add(FreeCursor(markers));

        scene.Screens.Add(ToolboxScreens.Parts());
        scene.Screens.Add(ToolboxScreens.Copy());
        scene.Screens.Add(ToolboxScreens.MapItems());
        scene.Screens.Add(ToolboxScreens.Settings());
        scene.Screens.Add(SnapshotScreen.Make());
        MagnifierScreen.AddTo(scene);
    }

    // A start node is inset twice, so the outset has to be more than twice the inset to lead out of the ground.
    private static SurfaceBuilder GroundMarker(SceneObject markers) => new()
    {
        marker = On(markers, Ui.Icon(DashedRing, 56)),
        innerMarker = On(markers, Ui.Plate(Palette.Orange, 11).Sized(22, 22)
            .Set(dot => (dot.BorderWidth, dot.BorderColor) = (2.5f, Palette.Ink))),
        activateDistance = 110,
        activateInnerDistance = 40,
        rayLength = 12,
        groundInsetAmount = 0.05f,
        groundOutsetAmount = 0.45f,
        spinSpeed = 0.6f,
    };

    private static FloorSearching FreeCursor(SceneObject markers)
    {
        // The whole box is the pointer, not the chevron at its top, so a turn of the box carries
        // the chevron with it.
        UiRect arrow = Ui.Box(Ui.Icon(Icons.ChevronUp, 32, Palette.Ink).At(Anchor.Top)).Sized(120, 120);
        return new FloorSearching
        {
            circle = On(markers, Ui.Icon(DashedRing, 56).Holding(arrow)),
            pointer = arrow,
            movementLock = CameraTuning.PlayArea,
        };
    }

    private static UiRect On(SceneObject canvas, Image picture) => canvas.Adopt(picture.Owner).Get<UiRect>();
}
