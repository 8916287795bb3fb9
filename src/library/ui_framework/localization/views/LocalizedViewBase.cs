using KorvanelGames.Utilities;

namespace KorvanelGames.Localization;

/// <summary>Keeps texts in the active language and its font while it is enabled, and catches up whenever it is enabled again.</summary>
public abstract class LocalizedViewBase : Component
{
    private bool isInitialized;

    /// <summary>Where the texts come from. <see cref="Initialize"/> sets it.</summary>
    public virtual ILocalizeHelper? Localizer { get; protected set; }

    /// <summary>The code of the language last shown.</summary>
    public string? ActiveLanguage { get; private set; }

    /// <summary>Runs once, when the view is first enabled.</summary>
    protected abstract void Initialize();

    protected abstract void OnFontChange(Font newFont);

    protected abstract void OnLanguageChange();

    protected override void OnEnable()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }

        Linguara.OnLanguageChange += CheckLanguageChange;
        if (Localizer is null)
        {
            this.Error("localizer is null.");
        }
        else
        {
            CheckLanguageChange(Localizer.ActiveLanguage);
        }
    }

    protected override void OnDisable() => Linguara.OnLanguageChange -= CheckLanguageChange;

    private void CheckLanguageChange(string? newLanguage)
    {
        ActiveLanguage = newLanguage;
        OnLanguageChange();
        if (Linguara.SpecialFont is { } font)
        {
            OnFontChange(font);
        }
    }
}
