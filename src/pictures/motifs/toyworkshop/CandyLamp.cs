namespace Tavorin.Pictures.Motifs;

/// <summary>A lamp post striped like a candy cane, with a holly wreath and a glowing lantern at its crook.</summary>
internal sealed class CandyLamp : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-16, -20, 32, 20, 4), Ink.Lighter(0.1f)).Shine(0.2f);
        p.CandyStripe(Svg("M0-18V-230Q0-262 30-262Q58-262 58-236"), 16, Red);
        using (p.At(58, -228))
        {
            p.Fill("M-16 8H16L20 56H-20Z", Lamplight).Lines("M-8 8L-10 56M8 8L10 56", Ink, 2);
            p.Fill(Box(-22, 52, 44, 8, 3) | Svg("M-20 10L0-4L20 10Z"), Ink.Lighter(0.1f));
            p.Halo(0, 32, 110);
        }

        p.Stroke(Circle(0, -150, 22), WorkshopTouches.Pine, 12);
        p.Fill(Leaf(-4, -130, -12, -104, 6) | Leaf(4, -130, 14, -104, 6) | Circle(0, -130, 6), Red);
        p.SnowCap(Svg("M10-262Q30-270 48-258"), 9);
    }
}
