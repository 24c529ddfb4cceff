/*
 * Lets a Monkey loose from the main menu: briefly with three fixed seeds, and at length on
 * request.
 */
namespace Veskarin.Tests.Journeys;

/// <summary>Random play, which must log no error.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_short_stretch_of_random_play_breaks_nothing(int seed) => Play(seed, frames: 6_000);

    /// <summary>Takes minutes: <c>./test -explicit only</c>. VESKARIN_SEED chooses another monkey.</summary>
    [Fact(Explicit = true)]
    public void An_evening_of_random_play_breaks_nothing()
    {
        var monkey = Play(int.Parse(Environment.GetEnvironmentVariable("VESKARIN_SEED") ?? "100"), frames: 200_000);
        // The long run must also have visited every game mode except None, or it proved too
        // little.
        Assert.Superset(Enum.GetValues<GameModeType>().Except([GameModeType.None]).ToHashSet(), monkey.ModesSeen);
    }

    private static Monkey Play(int seed, int frames)
    {
        using var game = TestGame.AtMainMenu();
        var monkey = new Monkey(game, seed);
        monkey.Play(frames);
        // The game is disposed on return, so callers may only read the monkey's records.
        return monkey;
    }
}
