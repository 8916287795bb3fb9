namespace KorvanelGames.PrivacyPolicyPopup;

/// <summary>A popup with a title, a markdown text and a close button.</summary>
public sealed class PrivacyPolicyView : Component
{
    public required Text TitleText { get; init; }

    public required MarkdownView MarkdownRenderer { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Its trigger "close" starts an animation that ends by calling <see cref="OnClosed"/>.</summary>
    public required Animator Animator { get; init; }

    public string Title
    {
        get => TitleText.Value;
        set => TitleText.Value = value;
    }

    /// <summary>The markdown source.</summary>
    public string Text
    {
        get => MarkdownRenderer.Source;
        set => MarkdownRenderer.Source = value;
    }

    public void Close()
    {
        CloseButton.Clicked -= Close;
        Animator.SetTrigger("close");
    }

    public void OnClosed() => Owner.Destroy();

    protected override void OnCreate() => CloseButton.Clicked += Close;
}
