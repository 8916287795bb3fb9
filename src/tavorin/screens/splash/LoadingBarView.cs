/*
 * Holds the fill and the percentage text, which LoadingBarController sets on every step.
 */
namespace UI.Views;

public sealed class LoadingBarView : ScaledView
{
    public required Image FillImage { get; init; }

    public required Text FillProgress { get; init; }

    protected override void AddHandlers()
    {
    }

    protected override void RemoveHandlers()
    {
    }
}
