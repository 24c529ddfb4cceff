/*
 * Runs one set of checks over the solved rides that a derived class hands to the constructor. The
 * theories take a ride by its index, play its build and its pilot on the level, and judge the
 * playthrough that comes back; the briefing test walks the whole array in a single game. Each play
 * is disposed at the end of its test or loop pass, so no ride starts in the world of another.
 */
namespace Veskarin.Tests.Journeys.Campaigns;

/// <summary>
/// What holds for every level of the rider campaign. A class for each chapter lets them run side by side.
/// </summary>
public abstract class RideChapterTests(params SolvedRide[] rides)
{
    /// <summary>
    /// Member data is static and cannot see the constructor's array, so the indexes 0 to 3 come
    /// from here. With three rides, index 3 would be out of range; a fifth would have only its
    /// briefing checked.
    /// </summary>
    private const int LevelsInAChapter = 4;

    /// <summary>Longer than any ride takes.</summary>
    private const float Seconds = 16;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelsInAChapter)];

    public static MatrixTheoryData<int, int> LevelsAtEachRate =>
        new(Enumerable.Range(0, LevelsInAChapter), Playthrough.FrameRates);

    [Fact]
    public void Every_level_of_the_chapter_has_a_briefing_whose_placeholders_all_name_controls()
    {
        using var game = TestGame.Start();

        Assert.All(rides, ride =>
        {
            var written = LanguageManager.GetWrittenString(ObjectivesPanel.BriefingCategory, ride.Level().Name);
            Assert.Matches("[.?]$", written);
            Assert.DoesNotContain("{", KeyPlaceholders.Fill(written));
        });
    }

    [Theory]
    [MemberData(nameof(LevelsAtEachRate))]
    public void The_bold_way_wins_the_trophy(int level, int framesPerSecond)
    {
        using var play = rides[level].Bold.Play(rides[level].Level, framesPerSecond);

        play.AssertTrophy();
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_obvious_way_completes_it_without_the_trophy(int level)
    {
        using var play = rides[level].Obvious.Play(rides[level].Level, framesPerSecond: 30);

        Assert.True(play is { Completed: true, WonTrophy: false }, $"{play}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void With_nothing_built_neither_waiting_nor_full_throttle_completes_it(int level)
    {
        // A pilot without cues touches no key, while the other presses the throttle on the first
        // frame that finds the rider in a vehicle.
        foreach (var pilot in new[] { new Pilot(), new Pilot().Hold(Pilot.Throttle) })
        {
            using var play = new Playthrough(rides[level].Level, framesPerSecond: 30);
            play.Run(pilot.Steer, Seconds).AssertNotCompleted();
        }
    }
}
