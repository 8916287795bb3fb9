namespace Tavorin.Pictures.Motifs;

/// <summary>What a puddle racer hoists for a sail.</summary>
internal enum RacerSail
{
    /// <summary>A green leaf on a twig mast.</summary>
    Leaf,

    /// <summary>A striped feather, bent by the wind.</summary>
    Feather,

    /// <summary>Two round petals, one over the other.</summary>
    Petals,
}

/// <summary>Half a walnut shell raced across a puddle, one of the mushroom folk at the tiller and a sail of what was to hand.</summary>
internal sealed class WalnutRacer(RacerSail sail = RacerSail.Leaf) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cap = d.Pick(Red, Orange, Violet, Teal, Gold, Pink);
        var skin = d.Pick<Colour>(0xFBE3B8, 0xF4D2A0, 0xEBC7A4);
        p.Fill(Oval(0, 0, 130, 14), White.Alpha(0.35f));
        p.Fill(Circle(-56, -74, 18), skin).With(Circle(-50, -76, 3), Ink).With(Circle(-44, -68, 4), Coral.Alpha(0.5f));
        p.Fill(Svg("M-92-80C-92-118-20-118-20-80Q-56-88-92-80Z"), Down(cap.Lighter(0.15f), cap)).With(Many(3, i => Oval(-78 + i * 22, -96 - i % 2 * 8, 5, 4)), Cream).Model();
        p.Stroke(Line(6, -40, 6, -230), Wood.Darker(0.2f), 5);
        switch (sail)
        {
            case RacerSail.Leaf:
                p.Fill("M12-228C110-200 120-110 14-56C40-110 40-170 12-228Z", Lime.Darker(0.1f)).Lines(Many(6, i => i == 0 ? Curve(14, -222, 66, -150, 18, -60) : Line(28 + i * 2, -230 + i * 30, 74 - Math.Abs(i - 3) * 10, -220 + i * 28)), Forest, 2.4f).Shade(0.3f);
                break;
            case RacerSail.Feather:
                p.Fill("M10-230C80-200 100-120 40-60L10-60Z", d.Pick(Blue, Teal, Coral)).Lines(Many(6, i => Line(10, -210 + i * 26, 70 + MathF.Sin(i) * 10, -196 + i * 24)), White.Alpha(0.7f), 3).Shade(0.25f);
                break;
            default:
                p.Fill(Circle(46, -184, 40), d.Pick(Pink, Gold)).With(Oval(38, -196, 16, 10), White.Alpha(0.4f)).Model();
                p.Fill(Circle(50, -102, 46), d.Pick(Violet, Red, Coral)).With(Oval(42, -116, 18, 10), White.Alpha(0.4f)).Model();
                break;
        }

        p.Fill(Poly(6, -230, 40, -240, 6, -250), Red);
        p.Fill("M-120-44C-110 30 110 30 120-44Q0-56-120-44Z", Down(Bark.Lighter(0.3f), Bark))
            .Lines(Many(4, i => Curve(-90 + i * 60, -44, -80 + i * 60, -14, -86 + i * 60, 10)), Bark.Darker(0.3f), 3).Round();
        p.Stroke(Line(-110, -48, -150, -20), Wood, 6);
    }
}
