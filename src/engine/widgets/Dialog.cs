namespace Tavorin.Engine;

/// <summary>A card over a dimmed screen, on a canvas of its own. Nothing behind it takes the pointer.</summary>
public sealed class Dialog
{
    public const float Width = 900;
    public const float Padding = 64;
    public const float ContentWidth = Width - (2 * Padding);

    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.14f;

    /// <summary>Builds a detached dialog with an empty card.</summary>
    public Dialog(string name, SortingLayer layer = SortingLayer.Popup, int order = 0)
    {
        Root = Canvas.Create(name, layer, order);
        Root.Panel("Shade", Theme.Shade);
        Card = Root.DialogCard();
    }

    public UiRect Root { get; }

    public UiRect Card { get; }

    /// <summary>Adds an animator that pops the dialog up, and takes it away on the trigger or flag "close".</summary>
    /// <param name="closed">The closing animation's end event.</param>
    public Animator Animate(Action? closed = null) => Root.Add(new Animator
    {
        Controller = new(
            new("Open", OpenSeconds) { Pose = (_, time) => Show(time / OpenSeconds, Ease.OutBack) },
            new("Close", CloseSeconds) { EnteredBy = "close", Pose = (_, time) => Show(1 - (time / CloseSeconds), Ease.OutQuad), Ended = _ => closed?.Invoke() }),
    });

    private void Show(float amount, Func<float, float> ease)
    {
        Root.Opacity = Math.Min(1, amount * 2);
        Card.LocalScale = new Vector2(float.Lerp(0.85f, 1, ease(amount)));
    }
}
