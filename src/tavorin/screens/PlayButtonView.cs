/*
 * Turns the play button's click into an event that a controller can subscribe to, listening to the
 * button only between AddHandlers and RemoveHandlers.
 */
namespace UI.Views;

/// <summary>A view whose one input is its play button.</summary>
public abstract class PlayButtonView<TModel> : EmptyView<TModel>
    where TModel : BaseModel
{
    public event Action? OnPlayClicked;

    public required Button PlayButton { get; init; }

    protected override void AddHandlers() => PlayButton.Clicked += PlayClickListener;

    protected override void RemoveHandlers() => PlayButton.Clicked -= PlayClickListener;

    private void PlayClickListener() => OnPlayClicked?.Invoke();
}
