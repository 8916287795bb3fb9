/*
 * Starts both entries at zero, until MapController sets the real level count and episode number.
 */
namespace UI.Models;

public sealed class MapEpisodeModel : BaseModel
{
    public const string LevelCount = "LevelCount";
    public const string EpisodeNo = "EpisodeNo";

    protected override void Initialize()
    {
        Set(LevelCount, 0);
        Set(EpisodeNo, 0);
    }
}
