namespace Veskarin.Tests.Journeys.Tutorials;

/// <summary>A newcomer who does what each balloon says, and nothing else, with the pointer and the keys.</summary>
internal sealed class Pupil(TestGame game)
{
    /// <summary>Seconds that a step may take to come up.</summary>
    private const float Patience = 20;

    private static readonly Vector2 Sky = new(900, 760);

    public TestGame Game => game;

    /// <summary>Waits for the balloon that says this, and answers the place of its step.</summary>
    public Pupil Reads(LanguageKey says)
    {
        // A key is named as the player has bound it.
        var text = RichText.Plain(StringSet.ParseForSpecials(
            KeyPlaceholders.Fill(LanguageManager.GetWrittenString(says.category, says.key))));
        if (!game.Host.RunUntil(() => game.Sees(text) && TutorialManager.Active, within: Patience))
            Assert.Fail($"No balloon says '{text}' at step {TutorialManager.CurrentPosition}: "
                + string.Join(" | ", game.Texts));
        return this;
    }

    /// <summary>Does something, and checks that the lesson went on because of it.</summary>
    public Pupil Does(Action<TestGame> deed)
    {
        var step = TutorialManager.CurrentPosition;
        deed(game);
        game.RunFrames(2);
        Assert.True(TutorialManager.CurrentPosition > step || !TutorialManager.Active,
            $"Step {step} did not pass; it refused with a popup: {Refused}");
        return this;
    }

    /// <summary>Tries something that the lesson should refuse with its popup, and stays at its step.</summary>
    public Pupil Fumbles(Action<TestGame> deed)
    {
        var step = TutorialManager.CurrentPosition;
        deed(game);
        game.RunFrames(2);
        Assert.True(Refused, "The wrong edit was not refused");
        Assert.Equal(step, TutorialManager.CurrentPosition);
        return this;
    }

    /// <summary>Drags the sky side to side until the step's bar is full.</summary>
    public Pupil PansUntilDone() => Repeats(turn => game.DragPixels(Sky, Sky + new Vector2(turn % 2 == 0 ? 240 : -240, 0)));

    /// <summary>Rolls the wheel in and out until the step's bar is full.</summary>
    public Pupil ZoomsUntilDone() => Repeats(turn => game.PointAtPixel(Sky).Scroll(turn % 4 < 2 ? 1 : -1));

    /// <summary>Clicks the control or the spot that the arrow in sight points at.</summary>
    public Pupil FollowsTheArrow() => Does(play => play.ClickPixel(Eyes.WhereTheArrowPoints()));

    /// <summary>Clicks the control that an arrow points at, if one does; the step may have picked the tool already.</summary>
    public Pupil PicksWhatAnArrowShows() => Also(() =>
    {
        if (Eyes.WhereArrowsPoint(atAControl: true) is [var control])
            game.ClickPixel(control).RunFrames(4);
    });

    /// <summary>Builds the part that the ghosts show with the material picked: a drag along it, or a click.</summary>
    public Pupil BuildsTheGhost() => Does(play =>
    {
        var (from, to) = Eyes.GhostPart(play);
        OnABoltOrClearOfIt(from, to);
        OnABoltOrClearOfIt(to, from);
        if (from == to)
            play.Click(from);
        else
            play.Drag(from, to);
    });

    /// <summary>Builds every part that the ghosts show, one ghost after another, until the step passes.</summary>
    public Pupil BuildsEveryGhost()
    {
        var step = TutorialManager.CurrentPosition;
        for (var part = 0; part < 8 && TutorialManager.CurrentPosition == step; part++)
        {
            var (from, to) = Eyes.GhostPart(game);
            OnABoltOrClearOfIt(from, to);
            OnABoltOrClearOfIt(to, from);
            var built = Graph.links.Count;
            game.Drag(from, to).RunFrames(2);
            Assert.True(Graph.links.Count > built, $"The part from {from} to {to} that a ghost showed was refused");
        }

        Assert.True(TutorialManager.CurrentPosition > step, $"Step {step} did not pass when its ghosts were built");
        return this;
    }

    /// <summary>Carries the bolt that the travelling ghost sets out from to the ghost that it travels to.</summary>
    public Pupil MovesTheGhostBolt() => Does(play =>
    {
        // With a pause at the goal, as a hand would, so that the bolt is there when it is let go.
        var (from, to) = Eyes.GhostMove(play);
        play.PointAt(from).ButtonDown().PointAt(to).RunFrames(2).ButtonUp().RunFrames(2);
    });

    /// <summary>Drags the stand-in that the picked item waits as onto its ghost, where the travelling ghost goes.</summary>
    public Pupil PlacesTheStandIn() => Does(play =>
    {
        var (from, to) = Eyes.StandInAndItsGhost(play);
        play.PointAt(from).ButtonDown().PointAt(((from.X + to.X) / 2, (from.Y + to.Y) / 2)).PointAt(to).RunFrames(2)
            .ButtonUp().RunFrames(2);
    });

    /// <summary>Leads the rope's handle over the wheel that has been built, to the top hut.</summary>
    public Pupil RoutesTheRope() => Does(play =>
    {
        var wheel = Graph.entities.Single().Transform.Position;
        play.RouteRope((wheel.X, wheel.Y));
    });

    /// <summary>Presses the button that the balloon names, by its word.</summary>
    public Pupil Picks(string word) => Also(() => game.Pick(word));

    public Pupil Also(Action look)
    {
        look();
        return this;
    }

    public static bool Refused => UIManager.GetUI<TutorialThatsNotRightUI>().CurrentState == UIState.show;

    /// <summary>
    /// A ghost's end is on a bolt of the build or well away from every one but its other end's: an end a grid step
    /// beside a bolt leads a newcomer to draw from the bolt, and be refused.
    /// </summary>
    private static void OnABoltOrClearOfIt((float X, float Y) end, (float X, float Y) other)
    {
        var (at, its) = (new Vector2(end.X, end.Y), new Vector2(other.X, other.Y));
        var nearest = Graph.nodes.Where(node => Vector2.Distance(node.position, its) > 0.01f)
            .Select(node => Vector2.Distance(node.position, at)).DefaultIfEmpty(float.MaxValue).Min();
        Assert.True(nearest is < 0.01f or > 1.5f, $"A ghost's end at {at} lies {nearest} from a bolt, neither on it nor clear of it");
    }

    private Pupil Repeats(Action<int> turn)
    {
        var step = TutorialManager.CurrentPosition;
        for (var i = 0; i < 60 && TutorialManager.CurrentPosition == step; i++)
        {
            turn(i);
            game.RunFrames(3);
        }

        Assert.True(TutorialManager.CurrentPosition > step, $"Step {step} never filled its bar");
        return this;
    }
}
