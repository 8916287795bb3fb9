namespace Tavorin.Sounds;

/// <summary>A soft room: eight delay lines that feed one another and lose their highs on each round.</summary>
/// <param name="decay">Seconds for an echo to fall by 60 dB.</param>
/// <param name="wet">How much of the room is heard beside the direct sound.</param>
internal sealed class Reverb(float decay, float wet)
{
    private const float Brightness = 0.45f;

    // Primes, so that no two lines' echoes keep falling together.
    private static readonly int[] Delays = [1117, 1361, 1601, 1907, 2213, 2591, 2999, 3433];

    private readonly float[][] _lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly float[] _feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (decay * AudioOutput.SampleRate)));
    private readonly float[] _echoes = new float[Delays.Length];
    private int _time;

    public float Decay => decay;

    /// <summary>Takes the next frame and answers it as heard in the room.</summary>
    public (float Left, float Right) Next(float left, float right)
    {
        float leftEcho = 0, rightEcho = 0;
        for (var i = 0; i < _lines.Length; i++)
        {
            _echoes[i] = float.Lerp(_echoes[i], _lines[i][_time % Delays[i]] * _feedback[i], Brightness);
            (i % 2 == 0 ? ref leftEcho : ref rightEcho) += _echoes[i];
        }

        // A Householder reflection scatters each echo into every line without gaining or losing energy.
        var reflection = (leftEcho + rightEcho) * 2 / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i][_time % Delays[i]] = _echoes[i] - reflection + (i % 2 == 0 ? left : right);
        }

        _time++;
        return (left + leftEcho * wet, right + rightEcho * wet);
    }
}
