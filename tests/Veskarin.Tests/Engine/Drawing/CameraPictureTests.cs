namespace Veskarin.Tests.Engine.Drawing;

/// <summary>What a camera's watchers see on the windowless host, and the sound that it pulls.</summary>
public sealed class CameraPictureTests : IDisposable
{
    private readonly WindowlessHost host = new();

    [Fact]
    public void Watchers_get_each_frame_upright_and_numbered_and_none_are_told_once_they_leave()
    {
        host.Display.Size = new Vector2(640, 360);
        var camera = new Camera();
        Scene.Add(new SceneObject("Camera").With(camera));
        var copy = new RgbFrame(8, 4);
        var seen = new List<(int Frame, int Told, int Top, int Bottom)>();
        Action<ICameraPicture> watch = picture =>
        {
            Assert.Equal((640, 360), (picture.Width, picture.Height));
            picture.CopyTo(copy, read => seen.Add(
                (read.CapturedInFrame, SoftwarePicture.FrameOf(read), read.Pixels[2], read.Pixels[^2])));
        };
        camera.Drawn += watch;

        host.RunFrames(3);
        camera.Drawn -= watch;
        host.RunFrames(2);

        var frames = seen.Select(each => each.Frame).ToArray();
        Assert.Equal(3, frames.Length);
        Assert.Equal(frames, seen.Select(each => each.Told));
        Assert.Equal([frames[0] + 1, frames[0] + 2], frames[1..]);
        Assert.All(seen, each => Assert.Equal((0, 255), (each.Top, each.Bottom)));
    }

    [Fact]
    public void The_sound_is_pulled_at_the_output_rate_and_its_clock_counts_samples()
    {
        var mixer = new Mixer(new SoundBank(new Dictionary<string, SoundAction[]>(), "master"));
        var taps = new List<(int Length, long First)>();
        mixer.Tap += (samples, first) => taps.Add((samples.Length, first));
        (host.Sound, host.PullsSound) = (mixer, true);

        host.RunSeconds(2);

        Assert.InRange(mixer.SampleClock, 2 * ISoundSource.SampleRate - 512, 2 * ISoundSource.SampleRate);
        Assert.Equal(
            taps.Select((_, i) => (1024, i * 512L)), taps);
    }

    public void Dispose() => host.Dispose();
}
