namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Finds screen templates, by default under the controller's class name. A missing template is null.</summary>
public interface IUiLoader
{
    Template<TController>? Load<TController>()
        where TController : Controller => Load<TController>(typeof(TController).Name);

    Template<TController>? Load<TController>(string name)
        where TController : Controller;

    void LoadAsync<TController>(Action<Template<TController>?>? onLoad)
        where TController : Controller => LoadAsync(typeof(TController).Name, onLoad);

    void LoadAsync<TController>(string name, Action<Template<TController>?>? onLoad)
        where TController : Controller;
}
