/*
 * Draws the dancer first, from legs to head, then moves the origin to the top of the pole and
 * builds the pearl there. The scope opened for the pearl lasts to the end of the method, so its
 * curls, disc and pulsing glow share one centre. Moving the pearl therefore means changing that
 * origin and the pole's end together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The glowing pearl that leads the dragon, held high on a pole by a dancer in a sash.</summary>
internal sealed class DragonPearl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, jacket) = (d.Pick(Costume.Skins), d.Pick(FestivalTouches.Silks));
        p.Shadow(60);
        p.StrideLegs(-62, Ink.Lighter(0.15f), Ink);
        p.Fill("M-24-120H24L30-58Q0-50-30-58Z", jacket).With(Box(-32, -76, 64, 12), Gold).Shade(0.16f);
        p.Stroke(Line(30, -110, 60, -300), Wood.Darker(0.1f), 6);
        p.Stroke(Curve(18, -112, 30, -130, 40, -160), jacket, 13);
        p.Fill(Circle(40, -164, 8), skin);
        p.Stroke(Curve(-18, -112, -40, -100, -50, -80), jacket, 13);
        p.Fill(Circle(-52, -78, 8), skin);
        p.FestivalHead(0, -150, skin, 3, 22);
        // The pole stops at (60, -300) and the disc of radius 30 reaches down to y = -290, so the
        // pearl covers the tip.
        using var pearl = p.At(62, -320, 0);
        // Eight curls at 45 degrees fill the circle; the disc drawn next hides their inner part.
        p.Stroke(Many(8, i => Curve(0, 0, 10, -30, 0, -50).Turned(i * 45)), Gold.Exact, 4);
        p.Fill(Circle(0, 0, 30), Outward(White.Exact, ((Colour)0xFFE9A8).Exact, Orange.Exact)).Lines(Curve(-20, -10, 0, 10, 20, -6), Orange.Darker(0.1f).Exact, 3);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, 0, 110, Lamplight, 0.5f);
        }
    }
}
