/*
 * Paints the veil first, then groom, bride, bouquet and heads, so later fills hide the joins. The
 * groom stands around x -34 and the bride around 36 in shared coordinates, while each head gets a
 * turned frame of its own. Suit, sash and bloom are picked once and reused, so the couple's
 * clothes and flowers match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The bride and groom hand in hand, her veil blowing and her bouquet up.</summary>
internal sealed class BridalPair : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (suit, sash, bloom) = (d.Pick(Navy, Ink, Slate.Darker(0.2f)), d.Pick(Pink, Gold, Mint), d.Pick(Coral, Pink, Red));
        p.Shadow(70);
        p.Fill("M62-150C84-150 112-120 118-70Q112-40 98-30Q96-80 70-128Z", White.Alpha(0.75f));
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(-34 + side * 8, -86, -34 + side * 11, -8), suit.Darker(side < 0 ? 0.2f : 0), 15);
            p.Fill(Svg("M-8 1V-9H4Q18-8 18 1Z").Moved(-34 + side * 11, 0), Ink.Darker());
        }

        p.Fill("M-52-148Q-34-154-16-148C-10-130-12-100-12-80Q-34-74-56-80C-56-100-58-130-52-148Z", suit)
            .With(Poly(-40, -150, -28, -150, -34, -118), White).With(Poly(-40, -149, -28, -149, -34, -142), bloom.Darker(0.1f)).Shade(0.2f);
        p.Fill(Circle(-22, -138, 5), bloom).With(Circle(-21, -139, 2), Lemon);
        p.Stroke("M-54-142Q-64-118-58-92", suit.Darker(0.15f), 12);
        p.Fill(Circle(-58, -88, 6.5f), Stroller.Skin(d));
        p.Fill("M0 0Q2-50 16-98H52Q70-50 76 0Q38 8 0 0Z", White).With(Many(7, i => Circle(8 + i * 10, -6, 3.5f)), sash.Lighter(0.3f))
            .With(Svg("M14-40Q38-30 66-40"), Cream.Darker(0.04f)).Shade(0.12f);
        p.Fill("M20-140Q34-146 48-140L52-98H16Z", White).With(Box(14, -104, 40, 8), sash).Shade(0.1f);
        p.Stroke("M-16-142Q2-120 18-108", suit.Darker(0.1f), 11);
        p.Stroke("M22-136Q4-124 10-110", White.Darker(0.06f), 10);
        // Covers the ends of both sleeves, at (18, -108) and (10, -110), so no hands need drawing
        // there.
        p.Greenery(14, -110, 15, 12, bloom);
        p.Stroke("M10-100Q4-84 14-70M14-100Q20-86 10-72", sash, 3);
        using (p.At(-34, -172, d.Near(-3, 5), 1.05f))
        {
            Stroller.Head(p, Stroller.Skin(d), false, suit);
        }

        using (p.At(36, -164, d.Near(3, 5), 1))
        {
            Stroller.Head(p, Stroller.Skin(d), true, White);
            // Inside the bride's frame, so the flowers tilt with her head. Distance from the
            // middle one lowers the others, giving heights of -15, -17, -19, -17 and -15.
            p.Fill(Many(5, i => Circle(-14 + i * 7, -19 + MathF.Abs(i - 2) * 2, 3.2f)), bloom.Lighter(0.2f));
        }
    }
}
