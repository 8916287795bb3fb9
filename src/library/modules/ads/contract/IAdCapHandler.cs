namespace KorvanelGames.ZantraModule;

/// <summary>An ad format that rests between shows.</summary>
public interface IAdCapHandler
{
    /// <summary>A show was refused because the rest is not over.</summary>
    event Action? Capped;

    bool IsCapped { get; }

    /// <summary>The seconds until <see cref="NextShowTime"/>; negative once it has passed.</summary>
    double Cooldown { get; }

    /// <summary>The earliest time of the next show, in UTC.</summary>
    DateTime NextShowTime { get; set; }
}
