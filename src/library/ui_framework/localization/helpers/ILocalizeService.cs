namespace KorvanelGames.Localization;

/// <summary>The main helper, which decides when a change of language is announced.</summary>
public interface ILocalizeService : ILocalizeHelper
{
    /// <summary>Calls <see cref="Linguara.InvokeLanguageChange()"/> once the new texts are loaded.</summary>
    void InvokeLanguageChangeWhenReady();
}
