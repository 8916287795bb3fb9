/*
 * Paints a balloon in two stages: the ropes, rider, basket and flame first, then the pennant and
 * envelope, which cover the ropes' upper ends. The dice choose the envelope's outline, its second
 * stripe colour and one of three decorations. All the decoration is added to the one cloth fill,
 * so the order of those calls decides what lies on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hot-air balloon in full dress, with its basket, sandbags and pennant.</summary>
internal sealed class GrandBalloon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, (silk, stripe, band)) = (p.Dice, p.Paints());
        var envelope = Svg(d.Pick("M-17 50C-34 24-76 0-76-46C-76-92-40-116 0-116C40-116 76-92 76-46C76 0 34 24 17 50Z", "M-17 50C-20 26-84 24-84-38C-84-84-44-108 0-108C44-108 84-84 84-38C84 24 20 26 17 50Z"));
        p.Both(() => p.Stroke("M16 48L19 86M6 50L8 86", Bark, 1.5f));
        p.Fill(Oval(0, 86, 9, 9), band);
        p.Fill(Circle(0, 74, 6.5f), Peach).With(Box(-8, 66, 16, 6), Bark).With(Circle(2.5f, 74.5f, 0.9f).Mirrored(), Ink);
        p.Fill(Poly(-22, 84, 22, 84, 18, 112, -18, 112).Rounded(4), Wood).Lines(Many(6, i => Line(-22, 91 + i * 4, 22, 91 + i * 4)), Straw, 1.2f).With(Box(-24, 84, 48, 5), silk).Round();
        p.Both(() => p.Fill("M21 87C30 98 28 105 22 105C15 105 14 98 21 87Z", Gold).Shade());
        p.Fill(Leaf(0, 66, 0, 48, 10), Lamplight);
        p.Halo(0, 54, 34);
        p.Part();
        p.Stroke("M0-106V-134", Bark, 1.6f);
        p.Fill("M0-134Q12-134 26-128Q12-126 0-122Z", band);
        var cloth = p.Fill(envelope, silk);
        var second = d.Pick(Cream, Lemon, stripe);
        for (var i = 1; i < 5; i++)
        {
            // Each pass lays a narrower copy over the last, at widths 0.84, 0.60, 0.36 and 0.12,
            // in alternating colours, which leaves upright stripes.
            cloth.With(envelope.Scaled(1.08f - i * 0.24f, 1), i % 2 == 1 ? second : silk);
        }

        switch (d.Count(0, 2))
        {
            case 0:
                // The stars follow the sagging band, whose middle lies at y = -27: the centre star
                // sits there and the outer two at -33.4.
                cloth.Lines("M-90-40Q0-14 90-40", Cream, 31).Lines("M-90-40Q0-14 90-40", band, 26).With(Many(5, i => Star(i * 32 - 64, -27 - (i - 2) * (i - 2) * 1.6f, 10, 4.4f)), Cream);
                break;
            case 1:
                cloth.With(Many(7, i => Oval(i * 26 - 78, -88 - (i - 3) * (i - 3), 15, 32)), band).Lines(Many(6, i => Svg("M0 0q14 20 28 0").Moved(i * 28 - 84, -16)), Gold, 3.5f);
                break;
            default:
                cloth.Lines("M-90-62l22 16 23-14 22 16 23-14 23 14 22-16 23 14 22-16", band, 13).Lines("M-90-32l22 16 23-14 22 16 23-14 23 14 22-16 23 14 22-16", Gold, 7);
                break;
        }

        // The hem comes after the decoration so that it stays on top at the envelope's mouth.
        cloth.With(Box(-40, 38, 80, 14), band).Shade(0.16f).Shine(0.04f);
    }
}
