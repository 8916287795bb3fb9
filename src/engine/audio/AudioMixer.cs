namespace Tavorin.Engine;

/// <summary>Groups of sounds whose volumes, in decibels, are set through exposed parameters.</summary>
public sealed class AudioMixer(string name)
{
    private readonly Dictionary<string, AudioMixerGroup> _exposed = [];

    public string Name { get; } = name;

    /// <summary>Adds a group at 0 dB, whose volume is exposed under <paramref name="parameter"/>.</summary>
    public AudioMixerGroup AddGroup(string name, string parameter)
    {
        var group = new AudioMixerGroup(this, name);
        _exposed.Add(parameter, group);
        return group;
    }

    /// <summary>False when no such parameter is exposed.</summary>
    public bool TryGetFloat(string parameter, out float decibels)
    {
        var found = _exposed.TryGetValue(parameter, out var group);
        decibels = group?.Decibels ?? 0;
        return found;
    }

    /// <summary>False when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        var found = _exposed.TryGetValue(parameter, out var group);
        group?.Decibels = decibels;
        return found;
    }
}
