/*
 * Paints the two tabs of the bar so that exactly one looks active, with colours given at
 * construction.
 */
namespace UI.Views;

public sealed class SubMenuView : PassiveView<NoModel>
{
    public required Image HomeImage { get; init; }

    public required Image DailyImage { get; init; }

    public required Text HomeText { get; init; }

    public required Text DailyText { get; init; }

    public required Color ActiveBtnColor { get; init; }

    public required Color ActiveTextColor { get; init; }

    public required Color PassiveTextColor { get; init; }

    public void MarkTab(bool home)
    {
        (HomeImage.Color, HomeText.Color) = ColorsOf(isActive: home);
        (DailyImage.Color, DailyText.Color) = ColorsOf(isActive: !home);
    }

    /// <summary>
    /// An inactive pill is white like the root panel that SubMenuLayout puts behind it, so only its
    /// label stands out.
    /// </summary>
    private (Color Tab, Color Label) ColorsOf(bool isActive) => isActive ? (ActiveBtnColor, ActiveTextColor) : (Color.White, PassiveTextColor);
}
