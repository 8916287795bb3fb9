namespace Tavorin.Engine;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    /// <summary>The share of a change in volume that one frame makes up: some 5 ms, so that nothing clicks.</summary>
    private const float Glide = 1f / 220;
    private const float Inaudible = 1e-4f;

    private readonly Task<short[]> _loading = clip.LoadAsync();
    private readonly bool _startedLooping = source.Loop;
    private volatile bool _stopRequested;
    private double _position;
    private float _leftGain;
    private float _rightGain;

    public int Priority { get; } = source.Priority;

    /// <summary>Fades out quickly and lets go of the source, which may go on to play something else.</summary>
    public void Stop() => _stopRequested = true;

    /// <summary>Adds the next stretch to the buffer. False once the voice has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (!_loading.IsCompletedSuccessfully)
        {
            return !_stopRequested;
        }

        var samples = _loading.Result;
        var stopping = _stopRequested;
        var loops = stopping ? _startedLooping : source.Loop;
        var gain = stopping ? 0 : source.Volume * (source.OutputGroup?.Gain ?? 1);
        var (left, right) = (gain * MathF.Min(1, 1 - source.StereoPan), gain * MathF.Min(1, 1 + source.StereoPan));
        var step = MathF.Max(0, source.Pitch);

        // A sound that ends by itself keeps its attack; a loop may begin in mid-wave, so it glides in.
        if (_position == 0 && !loops)
        {
            (_leftGain, _rightGain) = (left, right);
        }

        for (var i = 0; i + 1 < buffer.Length; i += AudioOutput.Channels, _position += step)
        {
            if (_position >= clip.FrameCount)
            {
                if (!loops)
                {
                    return false;
                }

                _position %= clip.FrameCount;
            }

            var frame = (int)_position;
            var next = frame + 1 < clip.FrameCount ? frame + 1 : loops ? 0 : frame;
            var between = (float)(_position - frame);
            _leftGain = Approach(_leftGain, left);
            _rightGain = Approach(_rightGain, right);
            buffer[i] += _leftGain * float.Lerp(samples[2 * frame], samples[2 * next], between) / short.MaxValue;
            buffer[i + 1] += _rightGain * float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between) / short.MaxValue;
        }

        return !stopping || _leftGain + _rightGain > 0;
    }

    private static float Approach(float gain, float target) =>
        MathF.Abs(target - gain) < Inaudible ? target : float.Lerp(gain, target, Glide);
}
