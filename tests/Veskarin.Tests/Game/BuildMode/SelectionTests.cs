/*
 * Tests build-mode selection by driving a whole game with pointer, keys and buttons, then reading
 * the editor's static state, such as SelectionBox and MapItems. xUnit makes a new instance for
 * each test, so each one opens its own yard with two planks and one cannon, and Dispose closes it.
 */
namespace Veskarin.Tests.BuildMode;

/// <summary>Hovering, clicking and boxing things in build mode.</summary>
public sealed class SelectionTests : IDisposable
{
    private readonly TestGame game = Yard.Open(built: build => build.Item(MapItemType.other3, 50));

    private static MapItem Cannon => InGameMapItemEditor.MapItems[0];

    private static Renderer CannonLook => Cannon.objectInteraction.getRenderers[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_item_glows_under_the_pointer_and_is_outlined_while_selected()
    {
        // Taken before hovering, so that Assert.Same shows the renderer gets this very material
        // back, not merely an equal one.
        Material plain = CannonLook.SharedMaterial;

        game.PointAt((50, 13));
        Assert.NotEqual(Color.Black, CannonLook.SharedMaterial.Emission);

        game.RightClick((50, 13)).PointAt(Yard.Sky);
        Assert.Same(plain, CannonLook.SharedMaterial);
        Assert.True(CannonLook.Outlined && game.CanPress("Pick up"));

        game.RightClick(Yard.Sky).RunFrames();
        Assert.False(CannonLook.Outlined || game.CanPress("Pick up"));
    }

    [Fact]
    public void An_outline_turns_with_its_object_and_an_edge_lies_just_outside_it()
    {
        ObjectInteraction box = Scene.Add(new SceneObject("Box").At(10, 50)
            .With(new BoxCollider3D { Size = new(4, 2, 1) }, new ObjectInteraction())).Get<ObjectInteraction>();
        box.Transform.Rotate(z: 90);

        // Turned by 90 degrees, the local corner (-2, -1) lies at (1, -2) from the centre (10,
        // 50), which is (11, 48). The half width along x is now 1, so the face is at 11 and the
        // edge 0.2 to 0.5 beyond it.
        Assert.Equal(0, Vector3.Distance(new Vector3(11, 48, -5), box.outlinePositions()[0]), 0.001f);
        Assert.InRange(box.GetEdgePosition(box.Transform.Position, Vector3.UnitX).X, 11.2f, 11.5f);
    }

    [Fact]
    public void A_box_adds_to_the_selection_and_the_levels_own_items_stay_out_of_it()
    {
        // The box spans x 13 to 36, so it misses the cannon at 50, which stays selected only
        // because Box holds the additive key.
        game.RightClick((50, 13)).Box((13, 22), (36, 13));

        Assert.Equal(2, SelectionBox.GetSelectedObjects<Link>().Count);
        Assert.Equal([Cannon], SelectionBox.GetSelectedObjects<MapItem>());
    }

    [Fact]
    public void Releasing_the_key_before_the_button_still_ends_the_tool_and_building_goes_on()
    {
        game.KeyDown(Key.LeftShift).PointAt((26, 22)).ButtonDown().PointAt((36, 13)).KeyUp(Key.LeftShift);
        Assert.True(SelectionBox.SelectionBoxStarted);

        // With the tool still on, this drag would box instead of building the third link.
        game.ButtonUp().Drag(Yard.Top, (31.5f, 18));

        Assert.False(SelectionBox.SelectionTool);
        Assert.Equal(3, Yard.Parts.Links);
    }

    [Fact]
    public void In_the_3D_view_parts_are_still_built_and_picked_where_the_pointer_is()
    {
        game.PressKey(InputControl.ToggleCamera).Drag(Yard.Top, (34, 17)).RightClick((34, 17));

        Link drawn = Assert.Single(SelectionBox.GetSelectedObjects<Link>());
        // The middle of a link from Top (31.5, 15.5) to (34, 17).
        Assert.Equal(0, Vector2.Distance(new Vector2(32.75f, 16.25f), drawn.position), 0.05f);
    }

    [Fact]
    public void The_toolbox_removes_parts_and_items_as_one_undo_step()
    {
        game.PressKey(InputControl.SelectAll).Press("Remove");
        Assert.Equal((0, 0), (Yard.Parts.Links, InGameMapItemEditor.MapItems.Count));

        game.PressKey(InputControl.Undo);
        Assert.Equal((2, 1), (Yard.Parts.Links, InGameMapItemEditor.MapItems.Count));
    }

    [Fact]
    public void A_press_or_a_scroll_on_a_toolbar_does_not_move_the_view_but_a_release_there_ends_a_pan()
    {
        Vector2 toolbar = game.ControlOf<Control>("Log").Rect.ScreenRect.Centre;
        Vector3 before = CameraControllerNew.mainCamera.Transform.Position;

        // The extra second lets a late camera movement show before the positions are compared.
        game.PointAtPixel(toolbar).Scroll(3).DragPixels(toolbar, new Vector2(900, 700)).RunSeconds(1);
        Assert.Equal(0, Vector3.Distance(before, CameraControllerNew.mainCamera.Transform.Position), 0.01f);

        game.DragPixels(new Vector2(900, 700), toolbar);
        Assert.False(CameraTuning.Flat.moving);
    }
}
