namespace KorvanelGames.NimbrelModule;

/// <summary>A settings asset whose keys are all meant for one provider.</summary>
public abstract class RemoteSettingsAsset<TProvider>
    where TProvider : IRemoteSettingsService
{
    /// <summary>Does nothing in a running game, whose provider map is settled when its settings are made.</summary>
    public void UpdateProviderMap()
    {
    }
}
