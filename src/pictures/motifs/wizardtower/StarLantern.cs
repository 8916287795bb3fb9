namespace Tavorin.Pictures.Motifs;

/// <summary>A lantern on a crooked iron post, its light teal or gold, with a crescent on the crook.</summary>
internal sealed class StarLantern : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var light = d.Pick(SpellTouches.Arcane, Lamplight);
        p.Shadow(40);
        p.Stroke("M0 0V-280Q0-320 40-320Q70-320 70-290", Ink.Lighter(0.2f), 10);
        p.Fill(Circle(-30, -300, 16) - Circle(-24, -306, 14), Gold);
        p.Fill(Box(-16, -10, 32, 14, 4), Ink.Lighter(0.2f));
        p.Fill(Svg("M50-286H90L96-230H44Z"), Down(Cream.Exact, light)).Lines(Line(70, -286, 70, -230), Ink.Lighter(0.2f), 3);
        p.Fill(Poly(40, -286, 100, -286, 70, -310), Ink.Lighter(0.2f));
        p.Fill(Box(40, -232, 60, 10, 3), Ink.Lighter(0.2f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(70, -258, 110, light, 0.55f);
        }
    }
}
