using System.Text.Json;
using Utilities;

namespace Managers;

/// <summary>The player's profile, by key (the names of <see cref="UserModel"/>). It is stored whole at every change.</summary>
public sealed class ProfileManager : SingletonManager<ProfileManager>
{
    public const string PlayerPrefsUser = "PlayerPrefsUser";

    public ReactiveUser User { get; } = new();

    public override void Initialize()
    {
        var stored = Preferences.HasKey(PlayerPrefsUser) ? Read(Preferences.GetString(PlayerPrefsUser)) : null;
        User.Initialize(stored);
        if (stored is null)
        {
            var remote = RemoteConfigManager.Instance;
            remote.WhenReady(() => Add(nameof(UserModel.Coin), remote.FirebaseConfig.InitialCoin));
            Save();
        }

        User.OnUserUpdate += Save;
        WhenManagerReady(InitializationResult.Initialized);
    }

    public T Get<T>(string key) => User.Get<T>(key);

    /// <summary>Lists compare by identity, so a changed list is stored only when a new one is set.</summary>
    public void Set(string key, object? value) => User.Set(key, value);

    /// <summary>Raises a counter.</summary>
    public void Add(string key, int amount = 1) => Set(key, Get<int>(key) + amount);

    /// <summary>Stores a record of one of the profile's lists, appending it unless the list holds that very object.</summary>
    public void Store<T>(string key, T record)
        where T : class
    {
        var records = Get<List<T>>(key);
        Set(key, records.Contains(record) ? [.. records] : (List<T>)[.. records, record]);
    }

    public void Subscribe(string key, Subject<object?>.SubscriptionCallback callback) => User.Subscribe(key, callback);

    /// <returns>Null when the text is no profile. It is then kept under a key of its own.</returns>
    private static UserModel? Read(string text)
    {
        try
        {
            var user = text.Length == 0 ? new UserModel() : JsonSerializer.Deserialize(text, SaveJson.Default.UserModel);
            return user is { OpenedLevel: >= 1 } && !user.LevelHistories.Contains(null!) && !user.DailyChallengeList.Contains(null!)
                ? user
                : throw new JsonException("Its values make no sense.");
        }
        catch (JsonException error)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{PlayerPrefsUser}.damaged{n}").First(key => !Preferences.HasKey(key));
            Preferences.SetString(aside, text);
            Log.Error($"The profile cannot be read. It is kept as \"{aside}\", and a new one begins: {error.Message}");
            return null;
        }
    }

    private void Save() => Preferences.SetString(PlayerPrefsUser, JsonSerializer.Serialize(User.UserProfile, SaveJson.Default.UserModel));
}
