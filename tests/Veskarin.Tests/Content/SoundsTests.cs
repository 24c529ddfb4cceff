using System.Text.RegularExpressions;

namespace Veskarin.Tests.Content;

/// <summary>The sound bank has what the game asks for, and it is fit to hear.</summary>
public sealed class SoundsTests
{
    [Fact]
    public void Every_sound_event_named_in_the_source_is_in_the_bank()
    {
        var named = Repository.Sources("Veskarin.Game").Concat(Repository.Sources("Veskarin.Content"))
            .SelectMany(source => Regex.Matches(source, @"""((?:Play|Stop)_\w+)"""))
            .Select(match => match.Groups[1].Value);
        Assert.Empty(named.Except(Sounds.Bank.Events.Keys));
    }

    [Fact]
    public void Every_clip_is_audible_and_neither_starts_nor_ends_nor_loops_with_a_click()
    {
        var cues = Sounds.Bank.Events.DistinctBy(entry => entry.Value[0].Cue);
        Assert.All(cues, entry => Assert.All(entry.Value[0].Cue.Layers, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 1);
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            if (entry.Value[0].Cue.Loops)
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        }));
    }
}
