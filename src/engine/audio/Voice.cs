namespace Tavorin.Engine;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    /// <summary>The share of a change in volume that one frame makes up: some 5 ms, so that nothing clicks.</summary>
    private const float Glide = 1f / 220;
    private const float Inaudible = 1e-4f;

    private readonly Task<short[]> loading = clip.LoadAsync();
    private readonly bool startedLooping = source.Loop;
    private volatile bool stopRequested;
    private double position;
    private float leftGain;
    private float rightGain;

    public int Priority { get; } = source.Priority;

    /// <summary>Fades out quickly and lets go of the source, which may go on to play something else.</summary>
    public void Stop() => stopRequested = true;

    /// <summary>Adds the next stretch to the buffer. False once the voice has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (!loading.IsCompletedSuccessfully)
        {
            return !stopRequested;
        }

        var samples = loading.Result;
        var stopping = stopRequested;
        var loops = stopping ? startedLooping : source.Loop;
        var gain = stopping ? 0 : source.Volume * (source.OutputGroup?.Gain ?? 1);
        var (left, right) = (gain * MathF.Min(1, 1 - source.StereoPan), gain * MathF.Min(1, 1 + source.StereoPan));
        var step = MathF.Max(0, source.Pitch);

        // A sound that ends by itself keeps its attack; a loop may begin in mid-wave, so it glides in.
        if (position == 0 && !loops)
        {
            (leftGain, rightGain) = (left, right);
        }

        for (var i = 0; i + 1 < buffer.Length; i += AudioOutput.Channels, position += step)
        {
            if (position >= clip.FrameCount)
            {
                if (!loops)
                {
                    return false;
                }

                position %= clip.FrameCount;
            }

            var frame = (int)position;
            var next = frame + 1 < clip.FrameCount ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            leftGain = Approach(leftGain, left);
            rightGain = Approach(rightGain, right);
            buffer[i] += leftGain * float.Lerp(samples[2 * frame], samples[2 * next], between) / short.MaxValue;
            buffer[i + 1] += rightGain * float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between) / short.MaxValue;
        }

        return !stopping || leftGain + rightGain > 0;
    }

    private static float Approach(float gain, float target) =>
        MathF.Abs(target - gain) < Inaudible ? target : float.Lerp(gain, target, Glide);
}
