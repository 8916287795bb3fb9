/*
 * Paints body, stalks and face first and the lollipop shell last, so that the shell covers the
 * back, with the swirl's two colours from one shuffle and the skin from a separate pick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A smiling snail who carries a swirled lollipop for a shell.</summary>
internal sealed class SugarSnail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        var skin = d.Pick(Confection.Mint, Confection.Lemonade, Confection.Lavender, Peach);
        p.Shadow(96);
        p.Fill("M-96 0C-96-20-70-24-40-22H50C70-22 80-50 76-90C74-120 110-124 112-96C114-60 100-10 80 0Z", skin).Shade(0.16f).Shine(0.05f);
        p.Both(() => p.Stroke(Curve(96, -110, 104, -140, 116, -154), skin.Darker(0.15f), 6));
        p.Fill(Circle(118, -156, 8) | Circle(80, -150, 8), skin.Darker(0.2f));
        p.Stroke(Curve(86, -112, 84, -140, 80, -150), skin.Darker(0.15f), 6);
        p.Eye(92, -92, 5);
        p.Stroke("M96-76Q102-70 108-78", Bark, 2.5f);
        p.Swirl(-10, -90, 66, colours[0], colours[1], 3);
        // Cutting the circle of 60 out of the one of 66 leaves a rim 6 wide and keeps the swirl in
        // view.
        p.Fill(Circle(-10, -90, 66) - Circle(-10, -90, 60), colours[0].Darker(0.2f));
    }
}
