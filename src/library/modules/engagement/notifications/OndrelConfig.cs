using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.OndrelModule;

public sealed class OndrelConfig : ModuleConfig
{
    /// <summary>The earliest hour of the day at which a notification may arrive.</summary>
    [RemoteSetting("notificationTimeRangeStart", useAsDefault: true)]
    public float timeRangeStart = 7;

    /// <summary>The latest such hour, itself included.</summary>
    [RemoteSetting("notificationTimeRangeEnd", useAsDefault: true)]
    public float timeRangeEnd = 22;

    [field: RemoteSetting("notificationsEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    [field: RemoteSetting("notificationsLogFlags", useAsDefault: true)]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => false;
}
