/*
 * Copies, cuts and pastes the two planks that meet at the top of the yard. Each test starts with a
 * right click on that point, after which the buttons and keys act on the pair. A copy hangs in the
 * scene apart from Graph.links until it is pasted, so tests compare the build text, the graph's
 * counts and the links in the scene. Undo is expected to take back a whole operation in one step.
 */
using Veskarin.Tests.GameFlow;

namespace Veskarin.Tests.BuildMode;

/// <summary>Copying, cutting and pasting the yard's two planks.</summary>
public sealed class CopyTests : IDisposable
{
    private readonly TestGame game = Yard.Open().RightClick(Yard.Top);
    /// <summary>
    /// Initialised after the game, on which it depends, so the order of these two fields matters.
    /// </summary>
    private readonly string original = Yard.Build();

    private bool IsAsItWas => Yard.Build() == original;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flipped_copy_is_pasted_as_one_undo_step()
    {
        (int links, int nodes) = Yard.Parts;

        game.Press("Copy").Drag((40, 20), (50, 22)).Press("Flip").Press("Paste");

        // The pair brings two links and three nodes: two feet and the one joint they share.
        Assert.Equal((links + 2, nodes + 3), Yard.Parts);
        Node joint = Graph.nodes.Single(node => node.position.X > 45 && node.connectedItems.Count == 2);
        Assert.True(joint.position.Y < 22, "the point of the pair is now at the bottom");
        Assert.False(InGameEditor.isCopying);

        game.PressKey(InputControl.Undo);
        // One undo restores the build and leaves nothing more to undo, so the drag, the flip and
        // the paste made a single step.
        Assert.True(IsAsItWas && !Tovrin.Builder.UndoManager.CanUndo);
    }

    /// <summary>
    /// A short press turns by exactly one degree, while 0.8 seconds turn by 24 to 30. The half
    /// second after the release would push the result out of range if the turning went on.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -1, -1)]
    [InlineData(0.8f, -30, -24)]
    public void A_turn_button_steps_once_and_goes_on_only_when_held(float seconds, float least, float most)
    {
        Vector2 button = game.Press("Copy").ControlOf<Button>("Turn right").Rect.ScreenRect.Centre;

        game.PointAtPixel(button).ButtonDown().RunSeconds(seconds).ButtonUp().RunSeconds(0.5f);

        // The copy is found as the link that is in the scene but not in the graph, and its parent
        // is what turns. One degree to the right reads as 359, so 360 is taken off to give -1.
        Transform anchor = Scene.FindAll<Link>().First(link => !Graph.links.Contains(link)).Owner.Parent!.Transform;
        Assert.InRange(MathF.Round(anchor.Euler.Z - 360), least, most);
    }

    [Fact]
    public void A_cut_is_pasted_once_where_it_fits_and_is_undone_together_with_its_paste()
    {
        game.PressKey(InputControl.MapEditorMoveItem).Click((50, 11));
        Assert.True(InGameEditor.isCutting, "it cannot be pasted into the ground");

        // The first click pastes and ends the cut. The second finds nothing left to paste, so
        // there are still two links, both around x = 50.
        game.Click((50, 22)).Click((60, 22));
        Assert.Equal(2, Yard.Parts.Links);
        Assert.All(Graph.links, link => Assert.InRange(link.position.X, 48, 52));

        game.PressKey(InputControl.Undo);
        Assert.True(IsAsItWas);
    }

    /// <summary>
    /// Copying and cutting both end in the old build, whether by cancelling or by leaving the
    /// builder. The links in the scene are counted too, since a forgotten copy would not be among
    /// those of the graph.
    /// </summary>
    [Theory]
    [InlineData(InputControl.Copy, InputControl.CancelCurrentOperation)]
    [InlineData(InputControl.MapEditorMoveItem, InputControl.CancelCurrentOperation)]
    [InlineData(InputControl.MapEditorMoveItem, InputControl.BuilderToSandbox)]
    public void Giving_up_leaves_the_build_as_it_was(InputControl start, InputControl end)
    {
        game.PressKey(start).PointAt(Yard.Sky).PressKey(end).RunFrames();

        Assert.True(IsAsItWas && !InGameEditor.isCopying);
        Assert.Equal(2, Scene.FindAll<Link>().Count);
    }

    /// <summary>
    /// The build is saved before the tutorial starts and put back afterwards, and its planks are
    /// selected, so that Copy has something to take. Discarding must then work although the
    /// tutorial is waiting for a copy.
    /// </summary>
    [Fact]
    public void A_tutorial_that_forbids_deleting_does_not_keep_a_dropped_copy_in_the_scene()
    {
        UCCSave build = UCCSave.SaveNew();
        game.StartTutorial(() => TutorialManager.SetNextExpectedAction(TutorialAction.Copy));
        Tovrin.Builder.UndoManager.PutBack(build);
        SelectionBox.Select(Graph.links.Select(link => link.objectInteraction));

        game.Press("Copy").Press("Discard").RunFrames();

        Assert.Equal(2, Scene.FindAll<Link>().Count);
    }

    /// <summary>
    /// Two of three allowed planks are already built, so just one of the two pasted planks is
    /// added.
    /// </summary>
    [Fact]
    public void A_paste_stops_at_the_levels_limit()
    {
        game.Enter(Yard.Plan().Allow(GraphItemType.Plank, 3),
            level => new BuildPlan(level).Planks(level.Anchor(30), Yard.Top, level.Anchor(33)));

        game.RightClick(Yard.Top).Press("Copy").Click((50, 22)).Press("Paste");

        Assert.Equal(3, Yard.Parts.Links);
    }
}
