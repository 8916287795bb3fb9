using System.Diagnostics.CodeAnalysis;
using KorvanelGames.Utilities;

namespace KorvanelGames.Localization;

/// <summary>A helper that follows <see cref="Linguara"/>'s language from its construction to the end of the process.</summary>
public abstract class BaseLocalizeHelper : ILocalizeHelper
{
    protected BaseLocalizeHelper() => Inject();

    public string? ActiveLanguage { get; private set; }

    /// <summary>Whether a change was ever asked for.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether a load is under way. Changes that come meanwhile are dropped.</summary>
    public bool IsBusy { get; protected set; }

    public virtual void InitializeDefault() => Change(LocalizationUtility.StoredLanguage ?? Application.Device.Language);

    public void Change(string newLanguage)
    {
        IsInitialized = true;
        if (newLanguage == ActiveLanguage)
        {
            return;
        }

        var targetLanguage = newLanguage;
        if (!Linguara.ActiveLocales.Any(locale => locale.Code == newLanguage))
        {
            targetLanguage = Linguara.Config.DefaultLanguageCode;
            this.Warning($"Selected Language {newLanguage} is not among active locales, resetting to default {targetLanguage}.");
        }

        if (IsBusy)
        {
            return;
        }

        IsBusy = true;
        LoadData(targetLanguage);
        if (ActiveLanguage != targetLanguage)
        {
            ActiveLanguage = targetLanguage;
            Preferences.SetString(LocalizationUtility.ActiveLanguageKey, targetLanguage);
        }
    }

    public void ChangeBySystemLanguage(string systemLanguage) => Change(systemLanguage);

    public string Get(string key, string fallback) => TryGet(key, out var value) ? value : fallback;

    public abstract bool TryGet(string key, [NotNullWhen(true)] out string? value);

    /// <summary>Loads a language's texts, and clears <see cref="IsBusy"/> when they are there.</summary>
    protected abstract void LoadData(string targetLanguageCode);

    protected abstract void UnloadData();

    private void Inject() => Linguara.ActiveHelpers.Add(this);
}
