namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Takes screen templates from the keyed assets, and holds on to them for good.</summary>
public sealed class KeyedAssetUiLoader : IUiLoader
{
    public Template<TController>? Load<TController>(string name)
        where TController : Controller => throw new NotSupportedException("Keyed assets cannot be loaded in line.");

    public void LoadAsync<TController>(string name, Action<Template<TController>?>? onLoad)
        where TController : Controller => Assets.Load<Template<TController>>(name).Completed += handle => onLoad?.Invoke(handle.Result);
}
