/*
 * Runs a camera and a mixer on a host without a window and checks what comes out of them frame by
 * frame. The picture test asks for a copy before each frame, collects the copies through a
 * callback, then turns drawing off to see an unanswered request. The sound test listens to the
 * mixer's Tap while the host pulls samples.
 */
namespace Veskarin.Tests.Engine.Drawing;

/// <summary>The copies of a camera's picture on the windowless host, and the sound that it pulls.</summary>
public sealed class CameraPictureTests : IDisposable
{
    private readonly WindowlessHost host = new();

    [Fact]
    public void Each_copy_is_of_the_frame_it_was_asked_in_upright_and_an_undrawn_one_is_given_back()
    {
        host.Display.Size = new Vector2(640, 360);
        var camera = new Camera();
        Scene.Add(new SceneObject("Camera").With(camera));
        var seen = new List<(int Frame, int Told, int Top, int Bottom)>();
        // Offset 2 is the blue byte of the first pixel and ^2 that of the last, at four bytes a
        // pixel.
        Action<RgbFrame> read = copy => seen.Add(
            (copy.CapturedInFrame, SoftwarePicture.FrameOf(copy), copy.Pixels[2], copy.Pixels[^2]));
        var asked = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            camera.CopyPicture(new RgbFrame(8, 4), read);
            // The request is made between frames, so the copy belongs to the frame about to run,
            // one past the current count.
            asked.Add(Clock.FrameCount + 1);
            host.RunFrames(1);
        }

        host.RunFrames(2);
        Assert.Equal(asked, seen.Select(each => each.Frame));
        Assert.Equal(asked, seen.Select(each => each.Told));
        Assert.All(seen, each => Assert.Equal((0, 255), (each.Top, each.Bottom)));

        host.DrawsPictures = false;
        var undrawn = new RgbFrame(8, 4);
        camera.CopyPicture(undrawn, read);
        host.RunFrames(1);
        Assert.Equal(3, seen.Count);
        // With nothing drawn the callback stays silent, so the buffer has to be taken back by
        // naming the same callback.
        Assert.Same(undrawn, camera.TakeBackCopy(read));
        Assert.False(camera.IsCopyAsked);
    }

    [Fact]
    public void The_sound_is_pulled_at_the_output_rate_and_its_clock_counts_samples()
    {
        var mixer = new Mixer(new SoundBank(new Dictionary<string, SoundAction[]>(), "master"));
        var taps = new List<(int Length, long First)>();
        mixer.Tap += (samples, first) => taps.Add((samples.Length, first));
        (host.Sound, host.PullsSound) = (mixer, true);

        host.RunSeconds(2);

        // Sound is pulled in whole blocks of 512, so the clock may lag two seconds by up to one
        // block.
        Assert.InRange(mixer.SampleClock, 2 * ISoundSource.SampleRate - 512, 2 * ISoundSource.SampleRate);
        // Each block holds 1024 values but moves the clock by 512, which makes two values for each
        // count.
        Assert.Equal(
            taps.Select((_, i) => (1024, i * 512L)), taps);
    }

    public void Dispose() => host.Dispose();
}
