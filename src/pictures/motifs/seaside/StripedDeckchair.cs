/*
 * Draws the frame, then the canvas over it and the top bar over the canvas edge; the sleeper, if
 * wanted, lies in front of the finished chair. The sleeper's rolls follow the chair's, so the flag
 * does not change how the chair's colours are picked.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden deckchair with a slung canvas seat in bright stripes, empty or with someone snoozing in it under a knotted hanky.</summary>
internal sealed class StripedDeckchair(bool sleeper = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // No colour is in both lists, so the stripes always differ from the cloth behind them.
        var (a, b) = (d.Pick(Red, Blue, Green, Orange, Teal, Coral), d.Pick(Cream, Lemon, White));
        p.Shadow(80);
        p.Stroke("M-64 0L-46-150M64 0L46-150", Wood.Darker(0.15f), 9);
        p.Stroke("M-70 0L-54-70M70 0L54-70", Wood, 9);
        p.Fill(Box(-76, -80, 40, 12, 4) | Box(36, -80, 40, 12, 4), Wood).Shade();
        var canvas = Svg("M-46-150H46Q52-90 56-60Q0-40-56-60Q-52-90-46-150Z");
        // Stripes 12 wide at steps of 24 leave equal gaps, and their run from y -160 to -40
        // reaches past both ends of the canvas.
        p.Fill(canvas, b).With(Many(5, i => Box(-56 + i * 24, -160, 12, 120)), a).Shade(0.2f);
        p.Fill(Box(-52, -160, 104, 12, 4), Wood.Lighter(0.1f)).Shade();
        if (sleeper)
        {
            var skin = Stroller.Skin(d);
            var shirt = d.Pick(Cream, Azure.Lighter(0.3f), Lemon);
            var legs = d.Pick(Slate, Bark, Navy);
            p.Stroke("M-16-64L-22-20L-26 0M16-64L24-20L30 0", legs, 16);
            p.Fill(Box(-40, -8, 24, 12, 5) | Box(22, -8, 24, 12, 5), Ink);
            p.Fill(Oval(0, -100, 34, 44), shirt).Lines("M0-140V-60", shirt.Darker(0.2f), 2).Shade(0.18f);
            p.Stroke("M-30-120Q-40-90-20-76M30-120Q40-90 20-76", shirt.Darker(0.1f), 11);
            p.Fill(Circle(-18, -76, 7) | Circle(18, -76, 7), skin);
            // The paper spans y -96 to -62 and is painted after the hands at -76, so it covers
            // them.
            p.Fill(Box(-34, -96, 68, 34, 2), Cream).Lines(Many(4, i => Line(-28, -90 + i * 7, 28, -90 + i * 7)), Slate, 1.5f).Shade(0.1f);
            using (p.At(0, -160, -8, 1.1f))
            {
                p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(4, 8, 4.5f), Coral.Alpha(0.45f));
                p.Stroke("M2 0q3 2 6 0M12 0q3 2 6 0", Ink, 1.8f);
                p.Fill("M-22-4Q-20-28 2-26Q22-24 22-6Z", White).With(Poly(-22, -4, -30, -14, -22, -16), White).Shade(0.12f);
            }
        }
    }
}
