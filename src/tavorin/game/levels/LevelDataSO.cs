namespace _Game.Scripts.LevelSystem;

/// <summary>One puzzle of the catalogue: its id and its thumbnail.</summary>
public sealed record LevelDataSO(int DataID, Sprite Icon, string Name = "", string Description = "");
