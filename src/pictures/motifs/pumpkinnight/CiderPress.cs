/*
 * Paints the frame first, then the screw and its bar, the pressing board, the slatted tub, the
 * tray and the pail, with the apples last. The timbers are tints of one randomly darkened wood, so
 * they stay related.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden cider press with its big screw and turning bar, the juice running into a pail.</summary>
internal sealed class CiderPress : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, iron) = (Wood.Darker(d.Between(0, 0.12f)), Slate.Darker(0.3f));
        p.Shadow(120);
        p.Fill(Box(-110, -200, 24, 200) | Box(86, -200, 24, 200), wood).Round();
        p.Fill(Box(-120, -216, 240, 26, 4), wood.Lighter(0.1f)).Shade(0.3f);
        // The screw reaches down to y -120, and the board painted after it from -126 hides its
        // end.
        p.Fill(Box(-8, -250, 16, 130), iron).Lines(Many(8, i => Line(-8, -240 + i * 14, 8, -232 + i * 14)), iron.Lighter(0.3f), 2);
        p.Fill(Box(-90, -250, 180, 10, 5) | Circle(-90, -245, 10) | Circle(90, -245, 10), iron).Shine(0.2f);
        p.Fill(Box(-60, -126, 120, 20, 3), wood.Lighter(0.15f)).Shade(0.3f);
        p.Fill(Box(-56, -106, 112, 64, 6), wood.Darker(0.15f)).Lines(Many(6, i => Line(-56 + i * 22, -106, -56 + i * 22, -42)), wood.Darker(0.4f), 3).Shade(0.2f);
        p.Fill(Box(-80, -42, 160, 16, 4), wood).Shade(0.3f);
        p.Fill(Poly(60, -34, 86, -34, 92, -28, 66, -28), wood.Darker(0.2f));
        p.Stroke("M88-28Q92-16 90-6", Gold.Mix(Orange, 0.3f), 4);
        p.Fill("M66 0L72-34H112L118 0Z", iron.Lighter(0.2f)).With(Box(70, -30, 44, 8), Gold.Mix(Orange, 0.3f)).Shade(0.2f);
        // Neighbouring apples alternate between y -118 and -124 to break up the row.
        p.Fill(Many(5, i => Circle(-40 + i * 20, -118 - i % 2 * 6, 10)), Red).Shade(0.2f);
    }
}
