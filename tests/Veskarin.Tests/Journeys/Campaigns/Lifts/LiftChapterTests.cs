/*
 * Holds the tests that every lift chapter inherits; the type argument gives them the chapter's
 * builds through a static member. Each build is replayed in a game of its own, and the same levels
 * are also tried with no build and with ropes alone, which must not complete them.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>What holds for every level of the lift campaign. A class a chapter lets them run side by side.</summary>
public abstract class LiftChapterTests<TChapter> where TChapter : ISolvedChapter
{
    /// <summary>
    /// Reading the keys runs no build, so the cases can be listed while no game is running.
    /// </summary>
    public static TheoryData<string> Levels => [.. TChapter.Solutions.Keys];

    /// <summary>
    /// Pairs every level with 30, 60 and 144 frames a second, so a chapter of four levels gives
    /// twelve cases.
    /// </summary>
    public static MatrixTheoryData<string, int> LevelsAtEachFrameRate =>
        new(TChapter.Solutions.Keys, Playthrough.FrameRates);

    [Fact]
    public void Every_level_of_the_chapter_has_a_solution_and_a_briefing()
    {
        using var game = TestGame.Start();
        var chapter = LiftLevels.Named(TChapter.Solutions.Keys.First()).chapter!;
        var names = chapter.orderedLevels.Select(level => level.Name).ToList();

        // Order counts here: a level that is missing, added, renamed or moved in the chapter fails
        // the comparison.
        Assert.Equal(names, TChapter.Solutions.Keys);
        Assert.All(names, name => Assert.Matches("[.?]$", Briefing(name)));
    }

    [Theory]
    [MemberData(nameof(LevelsAtEachFrameRate))]
    public void The_known_solution_wins_the_trophy(string level, int framesPerSecond)
    {
        using var play = new Playthrough(() => LiftLevels.Named(level), framesPerSecond);

        play.Build(TChapter.Solutions[level]).Run().AssertTrophy();
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Neither_doing_nothing_nor_a_bare_rope_completes_it(string level)
    {
        // Each attempt has its own game, so the ropes are not strung in a level that has already
        // been run. A run stops early once the riders have made no headway for a while.
        foreach (var edits in (Action<Hands>[])[_ => { }, StringBareRopes])
        {
            using var play = new Playthrough(() => LiftLevels.Named(level), framesPerSecond: 30);
            play.Build(edits).RunToStandstill().AssertNotCompleted();
        }
    }

    private static string Briefing(string name) => LanguageManager.GetString(ObjectivesPanel.BriefingCategory, name);

    /// <summary>Where the top hut is the player's to place, it goes where the solution has it.</summary>
    private static void StringBareRopes(Hands hands)
    {
        // Route needs an end hut, and without this step the loop below would have no lift to work
        // on.
        if (LiftManager.GetEndHuts().Count == 0)
            hands.Place("Hut", GreenSeasonTests.SurveyedSite);
        for (var lift = 0; lift < LiftManager.GetEndHuts().Count; lift++)
            hands.Route(lift);
    }
}
