namespace UI.Views;

/// <summary>The heading of an episode, for a map that has more than one.</summary>
public sealed class EpisodeTitlePanel : Component
{
    public required Text EpisodeTitleText { get; init; }

    public required Text EpisodeLevelCountText { get; init; }
}
