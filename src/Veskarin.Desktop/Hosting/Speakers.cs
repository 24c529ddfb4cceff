using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veskarin.Desktop;

/// <summary>Plays a source on the system's sound device, or stays silent where there is none.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    private readonly float[] samples = new float[512 * Channels];
    private readonly Action<LogLevel, string> log;
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private volatile ISoundSource? source;

    public Speakers(Action<LogLevel, string> log)
    {
        this.log = log;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = ISoundSource.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)self);

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            log(LogLevel.Info, $"Running without sound: {SDL_GetError()}");
    }

    public ISoundSource? Source
    {
        get => source;
        set => source = value;
    }

    public void Dispose()
    {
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
            // Nothing may be thrown back into the device's thread, so a fault costs the sound and not the game.
            source = null;
            log(LogLevel.Error, error.ToString());
        }
    }
}
