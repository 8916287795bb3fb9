using KorvanelGames.OrvessaTween.Runtime;

namespace UI.Views;

public sealed class InternetCheckView : TweenView
{
    private const float Seconds = 0.5f;

    public event Action? OnOkClicked;

    public required Button OkButton { get; init; }

    protected override void AddHandlers() => OkButton.Clicked += RelayOk;

    protected override void RemoveHandlers() => OkButton.Clicked -= RelayOk;

    protected override void TweenReset() => ContentRoot.LocalScale = Vector2.Zero;

    protected override Tween TweenOpen() => ContentRoot.ScaleTo(1, Seconds).WithEase(Ease.OutBack);

    /// <summary>The framework holds this tween, so that opening again stops it before it can hide the popup.</summary>
    protected override Tween TweenClose() => ContentRoot.ScaleTo(0, Seconds).OnComplete(() => Owner.Active = false);

    private void RelayOk() => OnOkClicked?.Invoke();
}
