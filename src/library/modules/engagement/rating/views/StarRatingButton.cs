namespace KorvanelGames.JuvraModule.Views;

/// <summary>One star of a <see cref="StarredRatingPrompt"/>.</summary>
/// <param name="fill">What shows while the star is lit.</param>
public sealed class StarRatingButton(StarredRatingPrompt prompt, Button button, SceneObject fill) : Component
{
    public void Toggle(bool state) => fill.Active = state;

    protected override void OnEnable() => button.Clicked += OnClicked;

    protected override void OnDisable() => button.Clicked -= OnClicked;

    private void OnClicked() => prompt.Toggle(this);
}
