/*
 * Checks the maths helpers by properties that must hold for many inputs. Random whole angles go to
 * Euler form and back, damping is run at two frame rates, and noise is sampled on and off whole
 * coordinates.
 */
using CsCheck;

namespace Veskarin.Tests.Engine;

/// <summary>Rotations, damping and noise.</summary>
public sealed class MathsTests
{
    [Fact]
    public void Euler_angles_read_back_in_range_and_give_the_same_turn_and_z_reads_alone_as_with_the_others() =>
        Gen.Select(Gen.Int[-400, 400], Gen.Int[-400, 400], Gen.Int[-400, 400]).Sample((x, y, z) =>
        {
            var turn = Rotations.FromEuler(x, y, z);
            var read = turn.ToEuler();
            // The turns are compared by what they do to a vector, because different angles can
            // describe the same turn.
            return read is { X: >= 0 and < 360, Y: >= 0 and < 360, Z: >= 0 and < 360 } && turn.ToEulerZ() == read.Z
                && Rotations.FromEuler(read).Rotate(Vector3.One).Approx(turn.Rotate(Vector3.One), 0.005f);
        });

    [Fact]
    public void Damping_survives_a_zero_time_and_does_not_depend_on_the_frame_rate()
    {
        var velocity = 0f;
        Assert.Equal(5, Damping.Smooth(0, 5, ref velocity, smoothTime: 0, delta: 0.02f), 0.001f);
        // Both runs cover one second, in 3 steps or in 120, and must end at the same value.
        Assert.Equal(After(frames: 3), After(frames: 120), 0.001f);

        static float After(int frames)
        {
            float value = 0, speed = 0;
            for (var i = 0; i < frames; i++)
                value = Damping.Smooth(value, 10, ref speed, 0.8f, 1f / frames);
            return value;
        }
    }

    [Fact]
    public void Noise_is_level_on_the_lattice_and_varied_between()
    {
        Assert.Equal(0.5f, Noise.Perlin(-3, 12));
        // The steps of 0.37 and -0.21 keep nearly all samples off the whole coordinates, where the
        // noise would be level.
        var between = Enumerable.Range(0, 400).Select(i => Noise.Perlin(i * 0.37f, i * -0.21f)).ToList();
        Assert.True(between.Min() is >= 0 and < 0.3f && between.Max() is > 0.7f and <= 1);
    }
}
