/*
 * Opens a playback stream on which SDL calls Feed whenever it wants more sound, and Feed fills it
 * from AudioOutput's mix. If a step of the opening fails, the constructor keeps SDL's reason in
 * Failure instead of throwing, so the game can play on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Feeds the engine's mix to the system's default sound device.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
        {
            AudioOutput.Open();
        }
        else
        {
            Failure = SDL_GetError();
        }
    }

    /// <summary>Why there is no sound, if there is none.</summary>
    public string? Failure { get; }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // SDL asks in bytes, the mix counts floats. A wish for 10000 bytes is 2500 samples, mixed
        // as 1024, 1024 and 452 in the same stack buffer.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            AudioOutput.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
