/*
 * Posts named events to a mixer, pulls samples from it with Fill and checks the numbers that come
 * out. Most cues play clips of one constant value, so the last sample of a pull is simply the sum
 * of the voices still sounding, times their gains. Time passes in a mixer only as samples are
 * pulled, so the order of posts and renders is the timeline. The cues and the two scene objects
 * are shared, while each test gets a fresh mixer.
 */
namespace Veskarin.Tests.Engine;

/// <summary>What comes out of the mixer for the events that go in.</summary>
public sealed class MixerTests
{
    private static readonly SceneObject Here = new();
    private static readonly SceneObject There = new();

    /// <summary>
    /// A plain play sounds the first clip alone, 0.2; once "both" has been posted, even before the
    /// cue starts, the two sound together, 0.2 + 0.1 = 0.3.
    /// </summary>
    private static readonly Cue Hum = new(Level(0.2f), Level(0.1f)) { Loops = true, Bus = "bus" };
    private static readonly Cue Whirr = new(Level(0.2f)) { Loops = true, Driver = "speed" };
    private static readonly Cue Bang = new(Level(0.9f)) { MaxVoices = 20 };
    private static readonly Cue Tick = new(Level(0.3f)) { MaxVoices = 20 };
    private static readonly Cue Tone = new(Sine(220, 0.8f));

    private readonly Mixer mixer = new(new SoundBank(
        new Dictionary<string, SoundAction[]>
        {
            ["hum"] = [new SoundAction.Play(Hum)],
            ["stop"] = [new SoundAction.Stop(Hum)],
            ["pause"] = [new SoundAction.Pause(Hum, true)],
            ["resume"] = [new SoundAction.Pause(Hum, false)],
            ["both"] = [new SoundAction.Switch(Hum, 2)],
            ["whirr"] = [new SoundAction.Play(Whirr)],
            ["bang"] = [new SoundAction.Play(Bang)],
            ["tick"] = [new SoundAction.Play(Tick)],
            ["tone"] = [new SoundAction.Play(Tone)],
        },
        "master"));

    [Theory]
    [InlineData("hum hum", 0.2f)]
    [InlineData("hum stop", 0)]
    [InlineData("hum pause", 0)]
    [InlineData("hum pause resume", 0.2f)]
    [InlineData("both hum", 0.3f)]
    [InlineData("bang", 0)]
    public void Events_leave_the_level_that_they_should(string events, float level)
    {
        foreach (var name in events.Split(' '))
            Assert.NotEqual(0u, mixer.Post(name, Here));
        // Two seconds far outlast the 0.1 s clips, so a cue that does not loop has ended by the
        // last sample, while a looping one holds its level.
        Assert.Equal(level, Render(seconds: 2)[^1], 0.001f);
    }

    [Fact]
    public void Stops_and_parameters_reach_only_their_own_object_and_buses_multiply()
    {
        foreach (var source in new[] { Here, There })
        {
            mixer.Post("hum", source);
            mixer.Post("whirr", source);
        }

        mixer.Post("stop", Here);
        mixer.SetParameter("speed", 0.5f, There);
        mixer.SetParameter("bus", 0.25f, null);
        mixer.SetParameter("master", 0.5f, null);

        // What is left is There's hum on the bus, 0.05, and There's whirr, 0.1, halved by the
        // master to 0.075. Here's hum is stopped, and Here's whirr adds nothing because its own
        // speed was never set.
        Assert.Equal((0.2f * 0.25f + 0.2f * 0.5f) * 0.5f, Render(seconds: 1)[^1], 0.001f);
    }

    [Theory]
    [InlineData(0, 0.3f * 1.12f)]
    [InlineData(10, 0.3f * 1.25f)]
    [InlineData(100, 0.3f * 1.25f)]
    public void A_cue_started_again_at_once_is_one_voice_raised_a_little(int repeats, float level)
    {
        mixer.Post("tick", Here);
        // The loop runs once even for zero repeats, so the cases post 2, 12 and 102 times in all.
        // Posts alternate between the objects, so the merge has to work across them, and the raise
        // stops at 1.25.
        for (var i = 0; i <= repeats; i++)
            mixer.Post("tick", i % 2 == 0 ? There : Here);
        Assert.Equal(level, Render(seconds: 0.05f)[^1], 0.001f);
    }

    [Fact]
    public void A_cue_started_again_later_than_the_merge_sounds_twice()
    {
        mixer.Post("tick", Here);
        Render(seconds: 0.04f);
        mixer.Post("tick", Here);
        // By now the first voice is 0.07 s into its 0.1 s clip, so both voices still sound and
        // give 0.3 + 0.3.
        Assert.Equal(0.6f, Render(seconds: 0.03f)[^1], 0.001f);
    }

    [Fact]
    public void The_limiter_turns_a_loud_sum_down_smoothly_instead_of_bending_it()
    {
        mixer.Post("bang", Here);
        mixer.Post("tone", Here);
        var samples = Render(seconds: 0.1f);
        // Without the limiter the sum would peak at 0.9 + 0.8 = 1.7.
        Assert.InRange(samples.Max(MathF.Abs), 0.8f, 0.901f);

        // Bent samples would show as a bend in each wave: the limited sum must stay a sine on a plain offset,
        // so its steps grow and shrink with the sine's slope and never jump between neighbours.
        var steps = Enumerable.Range(1, samples.Length / 2 - 1)
            .Select(i => samples[2 * i] - samples[2 * i - 2]).ToArray();
        // The steepest step of the tone before limiting; turning the sum down can only make it
        // smaller. The checks below skip the first 20 ms, while the gain is still moving.
        var sineStep = 0.8f * 2 * MathF.PI * 220 / ISoundSource.SampleRate;
        Assert.All(steps.Skip(ISoundSource.SampleRate / 50), step => Assert.InRange(MathF.Abs(step), 0, sineStep));
        Assert.All(steps.Zip(steps.Skip(1)).Skip(ISoundSource.SampleRate / 50), pair =>
            Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, sineStep * 0.05f));
    }

    [Fact]
    public void A_stepped_pull_waits_for_a_clip_in_the_making_and_hears_what_a_later_run_hears_while_a_device_hears_silence()
    {
        using var made = new ManualResetEventSlim();
        var clip = new Clip(0.1f, () =>
        {
            made.Wait();
            // A ramp has no two samples alike, so a late start or a skipped stretch would show
            // when the renders are compared.
            return [.. Enumerable.Range(0, ISoundSource.SampleRate / 10).Select(i => i / 10_000f)];
        });
        var slow = new Cue(clip) { Loops = true };
        var bank = new SoundBank(new Dictionary<string, SoundAction[]> { ["slow"] = [new SoundAction.Play(slow)] }, "m");
        Mixer Playing(bool stepped)
        {
            var playing = new Mixer(bank) { WaitsForClips = stepped };
            playing.Post("slow", Here);
            return playing;
        }

        var device = Playing(stepped: false);
        Assert.False(device.IsReady("slow"));
        Assert.All(Render(device, seconds: 0.05f), sample => Assert.Equal(0, sample));

        var first = Playing(stepped: true);
        // The render below blocks this thread, so the clip must be released from the pool. The
        // continuation also runs when the delay is cancelled, so the render is not left waiting.
        using var making = Task.Delay(50, TestContext.Current.CancellationToken)
            .ContinueWith(_ => made.Set(), TaskScheduler.Default);
        var heardWhileMade = Render(first, seconds: 0.05f);
        Assert.True(device.IsReady("slow"));
        Assert.Equal(Render(Playing(stepped: true), seconds: 0.05f), heardWhileMade);
        // The device's voice did not move on during its silence: it starts at the clip's first
        // sample.
        Assert.Equal(heardWhileMade, Render(device, seconds: 0.05f));
    }

    private static Clip Level(float value)
    {
        var clip = new Clip(0.1f, () => [.. Enumerable.Repeat(value, ISoundSource.SampleRate / 10)]);
        // Reading the samples here has them made before any mixer plays the clip.
        _ = clip.Samples;
        return clip;
    }

    private static Clip Sine(float hertz, float size)
    {
        var clip = new Clip(1, () => [.. Enumerable.Range(0, ISoundSource.SampleRate)
            .Select(i => size * MathF.Sin(2 * MathF.PI * hertz * i / ISoundSource.SampleRate))]);
        _ = clip.Samples;
        return clip;
    }

    private static float[] Render(Mixer mixer, float seconds)
    {
        // Two floats for each moment, one per channel, so a single channel is read at every second
        // index.
        var samples = new float[(int)(seconds * ISoundSource.SampleRate) * 2];
        mixer.Fill(samples);
        return samples;
    }

    private float[] Render(float seconds) => Render(mixer, seconds);
}
