using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.JuvraModule;

public sealed class JuvraConfig : ModuleConfig
{
    /// <summary>The game's own dialog; its root carries a <see cref="Views.RatingPromptBase"/>.</summary>
    public ResourceRef<Template> promptTemplate;

    [RemoteSetting("juvraBiasedRequestIos")]
    public bool UseBiasedRequestIos;

    [RemoteSetting("juvraBiasedRequestAndroid")]
    public bool UseBiasedRequestAndroid;

    /// <summary>The fewest stars that count as a wish to rate the game in the store.</summary>
    [RemoteSetting("juvraMinimumStarsRequired")]
    public int MinimumStarsRequired = 4;

    [field: RemoteSetting("juvraEnabled")]
    public override bool Enabled { get; set; } = true;

    [field: RemoteSetting("juvraLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    /// <summary>Whether the game's own dialog comes before the store's review flow.</summary>
    public bool UseBiasedRequest => UseBiasedRequestAndroid;
}
