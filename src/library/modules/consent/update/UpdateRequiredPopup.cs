using KorvanelGames.Utilities;

namespace KorvanelGames.RegulonModule;

/// <summary>Leads to the game's store page. Unless the update is forced, it can also be skipped.</summary>
public class UpdateRequiredPopup : Component, IValidated
{
    /// <summary>The seconds that the closing animation is given.</summary>
    public const float CloseSeconds = 0.15f;

    /// <summary>Raised when the player skips the update.</summary>
    public static event Action? Closed;

    /// <summary>Has the trigger "close".</summary>
    public required Animator Animator { get; init; }

    /// <summary>The only button of a forced update.</summary>
    public required Button UpdateButton { get; init; }

    public required Button SkipVersionButton { get; init; }

    /// <summary>The update button that goes with <see cref="SkipVersionButton"/>.</summary>
    public required Button UpdateSoftButton { get; init; }

    public virtual void OnValidate()
    {
        (string Name, Component? Reference)[] references =
        [
            (nameof(Animator), Animator),
            (nameof(UpdateButton), UpdateButton),
            (nameof(SkipVersionButton), SkipVersionButton),
            (nameof(UpdateSoftButton), UpdateSoftButton),
        ];

        foreach ((var name, _) in references.Where(entry => entry.Reference is null))
        {
            this.Error($"{name} is not assigned.");
        }

        if (Regulon.Config is { } config && string.IsNullOrEmpty(config.PlayStoreLink))
        {
            this.Error($"{nameof(config.PlayStoreLink)} is empty.");
        }
    }

    protected override void OnEnable()
    {
        var forced = Regulon.Config.ForceUpdate;
        UpdateButton.Owner.Active = forced;
        UpdateSoftButton.Owner.Active = SkipVersionButton.Owner.Active = !forced;

        UpdateButton.Clicked += OnUpdateClick;
        UpdateSoftButton.Clicked += OnUpdateClick;
        SkipVersionButton.Clicked += OnSkipVersionButton;
    }

    protected override void OnDisable()
    {
        UpdateButton.Clicked -= OnUpdateClick;
        UpdateSoftButton.Clicked -= OnUpdateClick;
        SkipVersionButton.Clicked -= OnSkipVersionButton;
    }

    protected virtual void OnUpdateClick() => Application.OpenUrl(Regulon.Config.PlayStoreLink);

    protected virtual void OnSkipVersionButton()
    {
        Animator.SetTrigger("close");
        StartRoutine(CloseRoutine());
    }

    protected virtual IEnumerator<Wait> CloseRoutine()
    {
        RaiseCloseEvent();
        yield return Wait.Seconds(CloseSeconds);
        Owner.Destroy();
    }

    protected virtual void RaiseCloseEvent() => Closed?.Invoke();
}
