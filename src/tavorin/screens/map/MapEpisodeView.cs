namespace UI.Views;

public sealed class MapEpisodeView : PassiveView<MapEpisodeModel>
{
    /// <summary>The parent of the tiles.</summary>
    public SceneObject Root => ContentRoot;
}
