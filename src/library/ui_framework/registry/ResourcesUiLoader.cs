namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Takes screen templates from the built-in resources.</summary>
public sealed class ResourcesUiLoader : IUiLoader
{
    public const string DEFAULT_UI_FOLDER = "Orvessa";

    public Template<TController>? Load<TController>(string name)
        where TController : Controller => Resources.Load<Template<TController>>(PathOf(name));

    public void LoadAsync<TController>(string name, Action<Template<TController>?>? onLoad)
        where TController : Controller => Resources.LoadAsync<Template<TController>>(PathOf(name), template => onLoad?.Invoke(template));

    private static string PathOf(string name) => $"{DEFAULT_UI_FOLDER}/{name}";
}
