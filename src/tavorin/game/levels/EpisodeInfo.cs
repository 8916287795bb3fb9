namespace _Game.Scripts.LevelSystem;

/// <summary>A run of levels on the map.</summary>
public readonly record struct EpisodeInfo(int EpisodeNo, int LevelCount);
