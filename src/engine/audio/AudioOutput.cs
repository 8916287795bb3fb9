namespace Tavorin.Engine;

/// <summary>The sum of everything that is playing, which the host pulls from its audio thread.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 32;

    /// <summary>Sums below this pass unchanged; louder ones are bent so that they never reach full scale.</summary>
    private const float Knee = 0.8f;

    private static readonly List<Voice> Voices = [];

    /// <summary>False on a host with no sound device, where sources play in silence and no samples are made.</summary>
    public static bool IsOpen { get; private set; }

    /// <summary>The host's promise to keep calling <see cref="Mix"/>.</summary>
    public static void Open() => IsOpen = true;

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(buffer))
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Voices)
        {
            Voices.Add(voice);
            if (Voices.Count > MaxVoices)
            {
                Voices.Remove(Voices.MaxBy(playing => playing.Priority)!);
            }
        }
    }
}
