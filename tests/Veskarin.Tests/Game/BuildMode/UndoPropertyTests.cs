using CsCheck;
using History = Tovrin.Builder.UndoManager;

namespace Veskarin.Tests.BuildMode;

/// <summary>Whatever a player does, the history leads back to the start and forward to the end.</summary>
public sealed class UndoPropertyTests
{
    private static readonly Gen<(float X, float Y)> Spot = Gen.Select(
        Gen.Int[54, 84].Select(x => x / 2f), Gen.Int[24, 38].Select(y => y / 2f));

    private static readonly Gen<Edit> AnyEdit = Gen.Select(
        Gen.Enum<Kind>(), Gen.Int[0, 99], Spot, (kind, part, spot) => new Edit(kind, part, spot));

    private enum Kind { Plank, Log, Rope, Wheel, Ramp, Move, Delete, Anchor, Cannon, Copy, Cut, MoveItem, Remove, Undo }

    [Fact]
    public void Undoing_everything_gives_the_first_build_and_redoing_everything_the_last() =>
        AnyEdit.Array[8, 20]
            .Sample(Play, iter: 8, threads: 1, print: edits => string.Join('\n', edits.AsEnumerable()));

    private static void Play(Edit[] edits)
    {
        using var game = Yard.Open(plan => plan.Allow(MapItemType.other3, 3));
        string first = Yard.Build();
        foreach (Edit edit in edits)
        {
            Apply(game, edit);
            GiveUpWhatIsLeft(game);
        }

        RedoAll(game);
        string last = Yard.Build();

        for (var presses = 0; History.CanUndo; presses++)
        {
            Assert.True(presses < Presses, "undo is refused while there is something to undo");
            game.PressKey(InputControl.Undo);
        }

        Assert.Equal(first, Yard.Build());

        RedoAll(game);
        Assert.Equal(last, Yard.Build());
    }

    // More than any sequence can make: a key that is refused fails the sample, with its edits, rather than hanging.
    private const int Presses = 200;

    private static void RedoAll(TestGame game)
    {
        for (var presses = 0; History.CanRedo; presses++)
        {
            Assert.True(presses < Presses, "redo is refused while there is something to redo");
            game.PressKey(InputControl.Redo);
        }
    }

    private static TestGame Apply(TestGame game, Edit edit)
    {
        var node = Graph.nodes[edit.Part % Graph.nodes.Count].position is var at ? (at.X, at.Y) : default;
        var item = InGameMapItemEditor.MapItems is [_, ..] items
            ? (items[edit.Part % items.Count].position.X, 12.4f) : node;
        return edit.Kind switch
        {
            Kind.Wheel or Kind.Delete => game.Pick($"{edit.Kind}").Click(node),
            Kind.Ramp => game.Pick("Ramp").Drag((edit.To.X - 2, 12), edit.To),
            Kind.Anchor or Kind.Cannon => game.Place($"{edit.Kind}", edit.To.X),
            Kind.Copy => Paste(game.RightClick(node).PressKey(InputControl.Copy), edit.To),
            Kind.Cut => game.RightClick(node).PressKey(InputControl.MapEditorMoveItem).Click(edit.To),
            Kind.MoveItem => game.Pick("Move").Drag(item, edit.To),
            Kind.Remove => game.Box((25, 21), edit.To).PressKey(InputControl.Delete),
            Kind.Undo => game.PressKey(InputControl.Undo),
            _ => game.Pick($"{edit.Kind}").Drag(node, edit.To),
        };
    }

    private static TestGame Paste(TestGame game, (float X, float Y) at) =>
        InGameEditor.isCopying ? game.Click(at).Press("Paste") : game;

    // A drag that found nothing to take hold of has panned the view. A copy, a cut or an item that was let go where it
    // may not lie stays in hand, and holds the history until it is put down or given up, as a player would give it up.
    private static void GiveUpWhatIsLeft(TestGame game)
    {
        if (InGameEditor.isCopying || InGameEditor.isCutting || InGameMapItemEditor.isMovingItems
            || InGameMapItemEditor.isGhost)
            game.PressKey(InputControl.CancelCurrentOperation);
        CameraControllerNew.CentreCameraButton();
        game.AwaitCamera();
    }

    private sealed record Edit(Kind Kind, int Part, (float X, float Y) To);
}
