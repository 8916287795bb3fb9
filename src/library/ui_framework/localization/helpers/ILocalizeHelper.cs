using System.Diagnostics.CodeAnalysis;

namespace KorvanelGames.Localization;

/// <summary>A source of texts by key, in one language at a time.</summary>
public interface ILocalizeHelper
{
    /// <summary>The code of the language whose texts are held; null before the first change.</summary>
    string? ActiveLanguage { get; }

    /// <summary>Changes to the stored language, or else the device's.</summary>
    void InitializeDefault();

    /// <summary>Changes to a language and stores it for the next run. The default stands in for one that is not active.</summary>
    void Change(string newLanguage);

    /// <param name="systemLanguage">A language as <see cref="DeviceInfo.Language"/> names it.</param>
    void ChangeBySystemLanguage(string systemLanguage);

    string Get(string key, string fallback);

    bool TryGet(string key, [NotNullWhen(true)] out string? value);
}
