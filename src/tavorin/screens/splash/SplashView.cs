/*
 * Holds the background image, whose sprite SplashController chooses at the start.
 */
namespace UI.Views;

public sealed class SplashView : PassiveView<NoModel>
{
    public required Image BgImage { get; init; }
}
