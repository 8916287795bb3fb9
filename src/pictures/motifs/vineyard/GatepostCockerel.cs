/*
 * Builds the gatepost up from the ground, then moves the origin to its top and paints the bird
 * from there.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cockerel crowing from the top of an old gatepost.</summary>
internal sealed class GatepostCockerel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plume = d.Pick(Brick, Orange, Ink.Lighter(0.2f));
        p.Shadow(40);
        p.Fill(Box(-30, -120, 60, 120, 4), d.Pick(Vintage.Honey.Darker(0.1f), Slate.Lighter(0.3f))).Shade(0.2f);
        p.Fill(Box(-36, -130, 72, 14, 4), Vintage.Tile).Shade(0.2f);
        // Holds until the method ends, so y 0 below is the top of the cap; anything measured from
        // the ground must be drawn before it.
        using var _ = p.At(0, -130);
        p.Stroke(Many(Line(-6, 0, -8, -20), Line(8, 0, 6, -20)), Gold.Darker(0.2f), 4);
        p.Fill(Svg("M-10-70C-60-120-70-40-30-30Q0-10 30-30Q40-60 30-80Z"), plume).With(Many(3, i => Leaf(-20, -50, -70 + i * 4, -110 + i * 20, 8)), Forest.Darker(0.2f)).Shade(0.2f);
        p.Fill(Oval(20, -80, 16, 22), plume.Lighter(0.2f)).Shade(0.1f);
        p.Fill(Svg("M14-100Q20-116 28-104Q34-112 36-98Z"), Red);
        p.Fill(Poly(34, -86, 48, -82, 34, -78), Gold);
        p.Fill(Oval(30, -72, 4, 7), Red);
        p.Eye(26, -88, 2.4f);
    }
}
