namespace Veskarin.Tests.Engine;

/// <summary>What comes out of the mixer for the events that go in.</summary>
public sealed class MixerTests
{
    private static readonly SceneObject Here = new();
    private static readonly SceneObject There = new();

    private static readonly Cue Hum = new(Level(0.2f), Level(0.1f)) { Loops = true, Bus = "bus" };
    private static readonly Cue Whirr = new(Level(0.2f)) { Loops = true, Driver = "speed" };
    private static readonly Cue Bang = new(Level(0.9f)) { MaxVoices = 20 };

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

        Assert.Equal((0.2f * 0.25f + 0.2f * 0.5f) * 0.5f, Render(seconds: 1)[^1], 0.001f);
    }

    [Fact]
    public void The_mix_never_clips()
    {
        for (var i = 0; i < 100; i++)
            mixer.Post("bang", Here);
        Assert.InRange(Render(seconds: 0.05f).Max(), 0.9f, 1);
    }

    private static Clip Level(float value)
    {
        var clip = new Clip(0.1f, () => [.. Enumerable.Repeat(value, ISoundSource.SampleRate / 10)]);
        _ = clip.Samples;
        return clip;
    }

    private float[] Render(float seconds)
    {
        var samples = new float[(int)(seconds * ISoundSource.SampleRate) * 2];
        mixer.Fill(samples);
        return samples;
    }
}
