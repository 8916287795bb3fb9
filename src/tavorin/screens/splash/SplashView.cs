namespace UI.Views;

public sealed class SplashView : EmptyView
{
    public required Image BgImage { get; init; }

    protected override void AddHandlers()
    {
    }

    protected override void RemoveHandlers()
    {
    }
}
