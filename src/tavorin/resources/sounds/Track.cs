namespace Tavorin.Sounds;

/// <summary>A stereo buffer that instruments are played onto.</summary>
/// <param name="loops">Carries whatever rings past the end round to the start, so that the track repeats without a seam.</param>
internal sealed class Track(float[] samples, bool loops)
{
    private const int Rate = AudioOutput.SampleRate;

    private readonly int _frames = samples.Length / AudioOutput.Channels;

    /// <summary>Plays a note. Times are in seconds, and the pan runs from -1 (left) to 1.</summary>
    public void Play(Instrument instrument, double frequency, double start, double held, double level, double pan = 0)
    {
        var first = (int)(start * Rate);
        var count = (int)((held + instrument.Release) * Rate);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);

        // A damped sine is a point spiralling inwards, which costs one multiplication a sample.
        var points = Array.ConvertAll(instrument.Overtones, overtone => new Complex(overtone.Level * level, 0));
        var turns = Array.ConvertAll(instrument.Overtones, overtone =>
            Complex.Exp(new Complex(-1 / overtone.Decay, Math.Tau * frequency * overtone.Ratio) / Rate));

        for (var i = 0; i < count && (loops || first + i < _frames); i++)
        {
            var sum = 0.0;
            for (var k = 0; k < points.Length; k++)
            {
                sum += (points[k] *= turns[k]).Imaginary;
            }

            sum *= instrument.Envelope((double)i / Rate, held);
            var at = (first + i) % _frames * 2;
            samples[at] += (float)(sum * left);
            samples[at + 1] += (float)(sum * right);
        }
    }

    /// <summary>Puts the track in a room and brings its loudest tenth of a second to <paramref name="loudness"/> (root mean square).</summary>
    public void Finish(Reverb room, float loudness)
    {
        if (loops)
        {
            for (var frame = Math.Max(0, _frames - (int)(2 * room.Decay * Rate)); frame < _frames; frame++)
            {
                room.Next(samples[2 * frame], samples[2 * frame + 1]);
            }
        }

        for (var i = 0; i < samples.Length; i += 2)
        {
            (samples[i], samples[i + 1]) = room.Next(samples[i], samples[i + 1]);
        }

        var gain = loudness / LoudestMoment();
        var fade = samples.Length / 4f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= loops ? gain : gain * MathF.Min(1, (samples.Length - 1 - i) / fade);
        }
    }

    private float LoudestMoment()
    {
        const int Window = Rate / 10 * AudioOutput.Channels;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < Window ? 0 : samples[i - Window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }
}
