namespace Tavorin.Engine;

/// <summary>A stereo sound. It knows its length at once; its samples are made off the main thread, and only if something will hear them.</summary>
public sealed class AudioClip
{
    /// <summary>A sound must come at once; music can take a moment, and may never be asked for.</summary>
    private const float LongestPreloaded = 10;

    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="render">Fills a silent buffer of the clip's length: left and right in turn, from -1 to 1.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        FrameCount = (int)Math.Round((double)length * AudioOutput.SampleRate);
        _samples = new(() => Task.Factory.StartNew(() => Render(render), TaskCreationOptions.LongRunning));
        if (AudioOutput.IsOpen && length <= LongestPreloaded)
        {
            LoadAsync();
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The number of left-and-right pairs.</summary>
    public int FrameCount { get; }

    /// <summary>The samples, left and right in turn, made on the first call.</summary>
    public Task<short[]> LoadAsync() => _samples.Value;

    private short[] Render(Action<float[]> render)
    {
        var buffer = new float[FrameCount * AudioOutput.Channels];
        try
        {
            render(buffer);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Array.Clear(buffer);
        }

        return Array.ConvertAll(buffer, sample => short.CreateSaturating(MathF.Round(sample * short.MaxValue)));
    }
}
