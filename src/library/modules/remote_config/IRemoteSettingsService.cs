using KorvanelGames.Tolvik;

namespace KorvanelGames.NimbrelModule;

/// <summary>A source of remote values.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    void Initialize();

    bool Ready { get; }

    /// <summary>The key's value in a form that suits a field of that type, or null when the key is unknown.</summary>
    object? GetValue(Type type, string key);
}
