using KorvanelGames.Tolvik.Utilities;

namespace UI.Models;

/// <summary>The model of a screen that shows one date.</summary>
public abstract class DayModel : BaseModel
{
    public const string Day = "Day";

    protected override void Initialize() => Set(Day, DateTimeUtility.UtcNow.ToLocalTime());
}
