/*
 * Compares the bank with the source text in both directions, then checks the samples of its clips
 * and the loudness of a mix. The source is searched with regular expressions, so an event name
 * counts only where it stands in the code as a string literal or as the start of an interpolated
 * one.
 */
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
    public void Every_event_of_the_bank_has_a_poster_outside_the_bank()
    {
        var bank = Path.Combine(Repository.Root, "src", "Veskarin.Content", "Sounds");
        // The bank's own folder is left out, or each event's definition would count as its poster.
        var source = string.Concat(new[] { "Veskarin.Game", "Veskarin.Content" }
            .SelectMany(project => Directory.EnumerateFiles(
                Path.Combine(Repository.Root, "src", project), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.StartsWith(bank, StringComparison.Ordinal))
            .Select(File.ReadAllText));
        var named = Regex.Matches(source, @"""(\w+)""").Select(match => match.Groups[1].Value).ToHashSet();
        // Catches names that are put together: $"Play_Step_{n}" yields "Play_Step_", and every
        // event that starts so counts as posted.
        var numbered = Regex.Matches(source, @"\$""(\w+)\{").Select(match => match.Groups[1].Value).ToList();

        Assert.All(Sounds.Bank.Events.Keys, name => Assert.True(
            named.Contains(name) || numbered.Exists(start => name.StartsWith(start, StringComparison.Ordinal)),
            $"Nothing posts {name}"));
    }

    [Fact]
    public void Every_clip_is_audible_and_neither_starts_nor_ends_nor_loops_with_a_click()
    {
        // Events that share a cue are checked once.
        var cues = Sounds.Bank.Events.DistinctBy(entry => entry.Value[0].Cue);
        Assert.All(cues, entry => Assert.All(entry.Value[0].Cue.Layers, clip =>
        {
            var samples = clip.Samples.ToArray().Select(sample => sample / Clip.FullScale).ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 1);
            // The largest step between neighbouring samples is the measure for a loop's seam. With
            // a steepest step of 0.1, a loop that ends at 0.04 and starts at -0.03 jumps by 0.07
            // and passes. A clip that does not loop must start and end at exactly 0.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            if (entry.Value[0].Cue.Loops)
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        }));
    }

    [Theory]
    [InlineData("Play_Plank_Break Play_Log_Break Play_Support_Break Play_Jump_Break")]
    [InlineData("Play_Log_Break Play_Log_Break Play_Log_Break Play_Log_Break")]
    [InlineData("Play_Rope_Break Play_Gondola_Break Play_NPC_Death")]
    [InlineData("Play_Wood_Impact_Hard Play_Plank_Break Play_Tree_Impact")]
    [InlineData("Play_Star_Collect Play_NPC_Finish Play_Level_Complete")]
    public void Loud_sounds_at_once_over_a_running_lift_at_full_volume_stay_out_of_the_limiter(string events)
    {
        var mixer = new Mixer(Sounds.Bank);
        // Reads the samples of every clip once before anything is mixed; the values themselves are
        // not used here.
        foreach (var action in Sounds.Bank.Events.Values.SelectMany(actions => actions))
        {
            foreach (var clip in action.Cue.Layers)
                _ = clip.Samples;
        }

        string[] beds = ["Play_Music_Gameplay", "Switch_Music_Both", "Play_Ambience_Winter", "Play_Motor_Loop"];
        foreach (var bed in beds)
            mixer.Post(bed, null);
        var samples = new float[ISoundSource.SampleRate * 2 * 2];
        // This first stretch only gets the beds running. The buffer is then filled again, and just
        // that second stretch is measured.
        mixer.Fill(samples);

        // Each sound gets an object of its own, so an event that is listed four times comes from
        // four sources.
        foreach (var (name, part) in events.Split(' ').Select((name, part) => (name, part)))
            mixer.Post(name, new SceneObject($"part {part}"));
        mixer.Fill(samples);
        // The lower bound catches a mix in which the sounds did not play.
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.7f);
    }
}
