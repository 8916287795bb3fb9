using KorvanelGames.Tolvik;

namespace KorvanelGames.SonvelModule;

/// <summary>Marks the object that holds the pooled audio sources across scene loads.</summary>
public sealed class AudioContainer : SingletonBehaviour<AudioContainer>;
