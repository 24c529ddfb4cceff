using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>
/// Plays a source on the system's sound device. Where there is none it still pulls the source at the output rate and
/// drops what it gets, so that listeners to the mix hear the game on any machine.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    private readonly float[] samples = new float[512 * Channels];
    private readonly Action<LogLevel, string> log;
    private readonly SDL_AudioStream* stream;
    private readonly Thread? silentPull;
    private GCHandle self;
    private volatile ISoundSource? source;
    private volatile bool disposed;

    public Speakers(Action<LogLevel, string> log)
    {
        this.log = log;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = ISoundSource.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)self);

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log(LogLevel.Info, $"Running without sound: {SDL_GetError()}");
            silentPull = new Thread(PullSilently) { IsBackground = true, Name = "Silent sound" };
            silentPull.Start();
        }
    }

    public ISoundSource? Source
    {
        get => source;
        set => source = value;
    }

    public void Dispose()
    {
        disposed = true;
        silentPull?.Join();
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((Speakers)GCHandle.FromIntPtr(self).Target!).Feed(stream, bytesWanted);

    private void Feed(SDL_AudioStream* hungry, int bytesWanted)
    {
        try
        {
            var bytes = samples.Length * sizeof(float);
            for (; bytesWanted > 0 && source is { } playing; bytesWanted -= bytes)
            {
                playing.Fill(samples);
                fixed (float* first = samples)
                    SDL_PutAudioStreamData(hungry, (nint)first, bytes);
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>Keeps to the output rate by the clock, a block at a time, as a device would.</summary>
    private void PullSilently()
    {
        var pairsPerBlock = samples.Length / Channels;
        var clock = Stopwatch.StartNew();
        long pulled = 0;
        try
        {
            while (!disposed)
            {
                // After a stall, such as a machine waking from sleep, the lost time stays lost as on a device.
                var due = (long)(clock.Elapsed.TotalSeconds * ISoundSource.SampleRate);
                pulled = Math.Max(pulled, due - ISoundSource.SampleRate / 2);
                for (; pulled + pairsPerBlock <= due; pulled += pairsPerBlock)
                    source?.Fill(samples);
                Thread.Sleep(5);
            }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>Nothing may be thrown back into the sound's thread, so a fault costs the sound and not the game.</summary>
    private void Fail(Exception error)
    {
        source = null;
        log(LogLevel.Error, error.ToString());
    }
}
