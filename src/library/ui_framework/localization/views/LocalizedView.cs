using KorvanelGames.Utilities;
using Utilities;

namespace KorvanelGames.Localization;

/// <summary>Shows texts of the language files. A key that the new language lacks keeps its last text.</summary>
public sealed class LocalizedView : LocalizedViewBase
{
    private readonly Dictionary<string, Subject<string>> subjects = [];

    /// <summary>The text elements to fill, by key.</summary>
    public Dictionary<string, Text> LocalizedTexts { get; init; } = [];

    public override ILocalizeHelper? Localizer => base.Localizer ??= Linguara.Instance.MainService;

    /// <summary>Starts following a key. The callback hears the current text at once, which is empty for an unknown key.</summary>
    public void Set(string key, Subject<string>.SubscriptionCallback? callback)
    {
        if (subjects.TryAdd(key, new(Localizer?.Get(key, "") ?? "")))
        {
            subjects[key].Subscribe(callback);
        }
        else
        {
            this.Warning($"{key} already exists.");
        }
    }

    public void Subscribe(string key, Subject<string>.SubscriptionCallback callback) => Followed(key)?.Subscribe(callback);

    public void Unsubscribe(string key, Subject<string>.SubscriptionCallback callback) => Followed(key)?.Unsubscribe(callback);

    /// <summary>Stops following a key.</summary>
    public void Remove(string key)
    {
        if (!subjects.Remove(key))
        {
            this.Warning($"{key} does not exist.");
        }
    }

    protected override void Initialize()
    {
        this.GetLogger(() => Linguara.LogLevel);
        foreach ((var key, var element) in LocalizedTexts)
        {
            Set(key, (_, text) => element.Value = text);
        }
    }

    protected override void OnLanguageChange()
    {
        // Over a copy, since a subscriber may follow another key.
        foreach ((var key, var subject) in subjects.ToArray())
        {
            subject.Value = Localizer?.Get(key, subject.Value) ?? subject.Value;
        }
    }

    protected override void OnFontChange(Font newFont)
    {
        foreach (var element in LocalizedTexts.Values)
        {
            element.Font = newFont;
        }
    }

    private Subject<string>? Followed(string key)
    {
        if (!subjects.TryGetValue(key, out var subject))
        {
            this.Error($"{key} does not exist.");
        }

        return subject;
    }
}
