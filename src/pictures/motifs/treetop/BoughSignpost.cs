namespace Tavorin.Pictures.Motifs;

/// <summary>A signpost of arrow boards pointing along the bridges, painted with little pictures: a house, a fish, a star.</summary>
internal sealed class BoughSignpost : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Woodfolk.Cloths);
        p.Shadow(50);
        p.Fill(Box(-10, -300, 20, 300, 4), Woodfolk.Oak).Round();
        p.Fill(Svg("M-10-290H100L130-264L100-238H-10Z"), paints[0]).Shade(0.2f);
        p.Fill(Svg("M10-220H-100L-130-194L-100-168H10Z"), paints[1]).Shade(0.2f);
        p.Fill(Svg("M-10-150H90L116-128L90-106H-10Z"), paints[2]).Shade(0.2f);
        p.Fill(Poly(40, -276, 56, -288, 72, -276, 72, -250, 40, -250), White);
        p.Fill(Oval(-60, -194, 20, 10) | Poly(-40, -194, -28, -204, -28, -184), White);
        p.Fill(Star(50, -128, 14, 6), White);
    }
}
