namespace Tavorin.Pictures.Motifs;

/// <summary>A settler climbing with an ice axe raised and a coil of rope on the shoulder.</summary>
internal sealed class SettlerClimber : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(60);
        Suit.Settler(p, suit, trim, [-22, -138, -44, -120, -60, -96], [22, -138, 46, -150, 64, -176], [-14, -74, -10, -40, -30, -10], [14, -74, 40, -60, 50, -30]);
        p.Stroke(Line(58, -220, 70, -150), Wood, 7);
        p.Fill(Poly(44, -224, 86, -216, 84, -206, 52, -212), Steel).Shade();
        p.Stroke(Circle(-4, -112, 22), p.Dice.Pick(Coral, Gold, Lime), 6);
    }
}
