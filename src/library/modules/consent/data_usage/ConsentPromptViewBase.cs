namespace KorvanelGames.DataUsageConsent;

/// <summary>What the consent module needs of its prompt.</summary>
public abstract class ConsentPromptViewBase : Component
{
    /// <summary>Called once, when the prompt has closed.</summary>
    public Action? OnPromptDismissed { get; set; }

    /// <summary>Called as soon as the prompt is in the scene.</summary>
    public abstract void Set(DataUsageConsentConfig config);

    protected void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}
