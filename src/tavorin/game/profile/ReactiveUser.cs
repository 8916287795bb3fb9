namespace Models;

/// <summary>The profile as a model: a key for each field of <see cref="UserModel"/>, under the field's name.</summary>
public sealed class ReactiveUser : BaseModel
{
    public static event Action<int>? OnCoinUpdate;

    /// <summary>Raised with the new <see cref="UserModel.ImagePieceUsed"/>.</summary>
    public static event Action<int>? OnAnyLevelsUpdate;

    public static event Action<int>? OnRegularLevelsUpdate;

    public static event Action<int>? OnWithoutHintLevelsUpdate;

    /// <summary>Raised after every change has been written into <see cref="UserProfile"/>.</summary>
    public event Action? OnUserUpdate;

    public UserModel UserProfile { get; private set; } = new();

    /// <summary>Binds the model to a record, for good. The static events are raised with its values.</summary>
    public void Initialize(UserModel? profile)
    {
        var user = UserProfile = profile ?? new UserModel();
        Mirror(nameof(user.Name), user.Name, value => user.Name = value);
        Mirror(nameof(user.Hint), user.Hint, value => user.Hint = value);
        Mirror(nameof(user.Coin), user.Coin, value => user.Coin = value, () => OnCoinUpdate);
        Mirror(nameof(user.OpenedLevel), user.OpenedLevel, value => user.OpenedLevel = value);
        Mirror(nameof(user.WinLevelCountForGift), user.WinLevelCountForGift, value => user.WinLevelCountForGift = value);
        Mirror(nameof(user.ImagePieceUsed), user.ImagePieceUsed, value => user.ImagePieceUsed = value, () => OnAnyLevelsUpdate);
        Mirror(nameof(user.RegularLevels), user.RegularLevels, value => user.RegularLevels = value, () => OnRegularLevelsUpdate);
        Mirror(nameof(user.WithoutHintLevels), user.WithoutHintLevels, value => user.WithoutHintLevels = value, () => OnWithoutHintLevelsUpdate);
        Mirror(nameof(user.LevelHistories), user.LevelHistories, value => user.LevelHistories = value);
        Mirror(nameof(user.DailyChallengeList), user.DailyChallengeList, value => user.DailyChallengeList = value);
        Bind();
    }

    private void Mirror<T>(string key, T initial, Action<T> store, Func<Action<T>?>? listeners = null)
    {
        Set(key, initial);
        Subscribe(key, (_, value) =>
        {
            store((T)value!);
            listeners?.Invoke()?.Invoke((T)value!);
            OnUserUpdate?.Invoke();
        });
    }
}
